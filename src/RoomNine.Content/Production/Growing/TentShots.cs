namespace RoomNine.Content;

/// <summary>Aims the tent's camera as it comes on: at the plant to boost or trim it, else at the pot.</summary>
public sealed class TentShots : Component
{
    public static Shot Pot { get; } = new(new Vector3(0, 1.16f, -1.16f), new Vector3(0, 0.57f, 0), Clearance: 0.48f);

    public static Shot Plant { get; } = new(new Vector3(0, 1.38f, -1.72f), new Vector3(0, 0.98f, 0), Clearance: 0.85f);

    public static Shot Mud { get; } = new(new Vector3(0, 1.08f, -0.42f), new Vector3(0, TentModel.SoilLevel, 0.02f));

    protected override void OnEnable()
    {
        GrowTentManager tent = Node.GetInParent<GrowTentManager>()!;
        bool isAboutThePlant = tent.tentData.state == GrowState.crop || tent.growth_Booster.Node.Active;
        (isAboutThePlant ? Plant : Pot).Aim(Node.Get<VirtualCamera>()!);
    }
}
