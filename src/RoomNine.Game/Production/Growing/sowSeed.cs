namespace RoomNine.Game;

/// <summary>Sowing: it sets the seed bottle up, and then takes one tap for each clod that covers the seed.</summary>
public sealed class sowSeed : Component, IPointerListener
{
    private const float PushSeconds = 0.5f;

    public required BottleController BottleController;
    public required Outline[] mudChucks;

    /// <summary>Where each clod goes.</summary>
    public required Vector3[] movementPoints;

    /// <summary>The seed, the bottle and its cap, which take the strain's look from the tables below.</summary>
    public required MeshRenderer mesh;
    public required MeshRenderer bottle;
    public required MeshRenderer cap;
    public required Mesh[] budMeshes;
    public required Mesh[] bottleMeshes;
    public required Mesh[] capMeshes;

    public required Node chuncksTurtorial;

    public bool chunks;

    /// <summary>The clods that have not been pushed yet.</summary>
    private List<int> loose = [];

    private GrowTentManager tent => field ??= Node.GetInParent<GrowTentManager>()!;

    public void ResetSeeding()
    {
        foreach (Outline chunk in mudChucks)
        {
            chunk.Node.SetLocalPose(default);
            chunk.Enabled = false;
        }

        StrainOrder.Dress(mesh, budMeshes, tent.tentData.drug);
        StrainOrder.Dress(bottle, bottleMeshes, tent.tentData.drug);
        StrainOrder.Dress(cap, capMeshes, tent.tentData.drug);
        chunks = false;
        loose = [.. Enumerable.Range(0, movementPoints.Length)];
        BottleController.ResetBottle();
        tent.Instruct("T_GrowthtentSeed(1Step)");
        Node.SetActive(true);
    }

    public void MoveChunks()
    {
        tent.Instruct("T_GrowthtentSeed(3Step)");
        foreach (Outline chunk in mudChucks)
        {
            chunk.Enabled = true;
        }

        chunks = true;
        tent.ActiveCamera(true, true);
        if (TutorialManager.IsAt(TutorialState.AdSeed))
        {
            TutorialManager.Instance.DisableTarget();
            chuncksTurtorial.SetActive(true);
        }

        tent.ChangeInstructionPos(true);
    }

    /// <summary>A tap anywhere on the soil pushes the clod that is nearest to it.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        if (!chunks)
        {
            return;
        }

        chuncksTurtorial.SetActive(false);
        int index = loose.MinBy(clod => DistanceOnScreen(mudChucks[clod].Node, e.Position));
        loose.Remove(index);
        mudChucks[index].Enabled = false;
        mudChucks[index].Node.MoveLocalTo(movementPoints[index], PushSeconds);
        if (loose.Count == 0)
        {
            chunks = false;
            tent.SowSeed();
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.ChunksMerge, HapticType.Light);
    }

    private float DistanceOnScreen(Node node, Vector2 pixel) =>
        Vector2.Distance(Scene.MainCamera.WorldToScreenPoint(node.Position).XY, pixel);
}
