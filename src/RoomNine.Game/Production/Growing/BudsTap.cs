/*
 * Lets a single tap drop a bud and count towards the harvest; the tent resets the bud when the
 * plant ripens and makes it cuttable when the harvest starts.
 */
namespace RoomNine.Game;

/// <summary>One bud of a ripe plant, which a tap cuts off.</summary>
public sealed class BudsTap : CloseUpTap
{
    public const float FallenHeight = -0.5f;

    private const float FallSeconds = 0.5f;

    public Vector3 defPos;
    public required MeshRenderer model;

    /// <summary>Its look for each strain.</summary>
    public required Mesh[] drugs;

    public required Outline outline;

    /// <summary>It has been cut.</summary>
    public bool once;

    public event Action? Cut;

    private GrowTentManager tent => field ??= Node.GetInParent<GrowTentManager>()!;

    public void ResetPos()
    {
        once = false;
        // A fall still running would pull the bud down again after it is put back.
        Node.KillTweens();
        Node.LocalPosition = defPos;
        StrainOrder.Dress(model, drugs, tent.tentData.drug);
    }

    public void SetCuttable(bool cuttable)
    {
        Enabled = cuttable;
        outline.Enabled = cuttable;
    }

    protected override void OnTap()
    {
        if (once)
        {
            return;
        }

        once = true;
        outline.Enabled = false;
        Node.MoveLocalTo(Node.LocalPosition with { Y = FallenHeight }, FallSeconds).WithEase(Ease.InQuad);
        // Raised before the tent is told, because the last cut ends the harvest and hides the buds
        // inside OnCutDrug.
        Cut?.Invoke();
        tent.OnCutDrug();
    }
}
