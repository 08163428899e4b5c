namespace RoomNine.Content;

/// <summary>Aims the tent's camera as it comes on: at the pot until there is a plant, and then at the plant.</summary>
public sealed class TentShots : Component
{
    public static Shot Pot { get; } = new(new Vector3(0, 1.16f, -1.16f), new Vector3(0, 0.57f, 0), Clearance: 0.48f);

    public static Shot Plant { get; } = new(new Vector3(0, 1.36f, -1.66f), new Vector3(0, 0.92f, 0), Clearance: 0.85f);

    public static Shot Mud { get; } = new(new Vector3(0, 1.08f, -0.42f), new Vector3(0, TentModel.SoilLevel, 0.02f));

    protected override void OnEnable()
    {
        GrowState state = Node.GetInParent<GrowTentManager>()!.tentData.state;
        (state is GrowState.growing or GrowState.crop ? Plant : Pot).Aim(Node.Get<VirtualCamera>()!);
    }
}
