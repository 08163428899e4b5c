namespace RoomNine.Game;

/// <summary>The soil bag in the tent's close-up: once cut open it swings over the pot and pours at a touch.</summary>
public sealed class SoilPouring : Component
{
    public required SoilCut cutting;
    public required MeshRenderer bottomSoil;
    public required MeshRenderer topSoil;

    /// <summary>The bag of each kind of soil: its top, then the rest.</summary>
    public required Mesh[] soil1;
    public required Mesh[] soil2;
    public required Mesh[] soil3;

    public TransformData cuttingTansData;
    public TransformData pouringTransData;

    /// <summary>Percent of the pot that a fixed step fills.</summary>
    public int soilAddFactor = 1;

    public required Node particles;
    public required Outline cut;
    public required Outline Soil;
    public required Node cutTutorial;
    public required Node PourTutorial;

    public bool pouring;
    private bool auto;

    private GrowTentManager growTent => field ??= Node.GetInParent<GrowTentManager>()!;

    /// <param name="index">The harvests that the soil allows, which tells its kind.</param>
    public void EnableProcess(int index)
    {
        Mesh[] bag = index switch
        {
            5 => soil3,
            3 => soil2,
            _ => soil1,
        };
        topSoil.Mesh = bag[0];
        bottomSoil.Mesh = bag[1];
        cutting.ResetCut();
        cut.Enabled = true;
        Soil.Enabled = false;
        growTent.Instruct("T_GrowthtentSoil(1Step)");
        Node.SetLocalPose(cuttingTansData);
        auto = false;
        pouring = false;
        particles.SetActive(false);
        Node.SetActive(true);
        if (TutorialManager.IsAt(TutorialState.AddSoil))
        {
            TutorialManager.Instance.DisableTarget();
            cutTutorial.SetActive(true);
        }
    }

    public void CutComplete() => Node.SwingTo(pouringTransData, OfferPouring);

    protected override void FixedUpdateMe()
    {
        if (!pouring || !(auto || Input.PointerHeld || Input.PointerPressed))
        {
            return;
        }

        if (!auto)
        {
            auto = true;
            particles.SetActive(true);
            PourTutorial.SetActive(false);
        }

        growTent.AddSoil(soilAddFactor);
    }

    private void OfferPouring()
    {
        growTent.Instruct("T_GrowthtentSoil(2Step)");
        pouring = true;
        cut.Enabled = false;
        Soil.Enabled = true;
        PourTutorial.SetActive(TutorialManager.IsAt(TutorialState.AddSoil));
    }
}
