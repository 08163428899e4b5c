namespace RoomNine.Game;

/// <summary>A spot in the town where a piece of litter lies at the start.</summary>
public sealed class TrashPointHandler : Component
{
    private const float LyingPitch = 270;
    private const int HalfTurn = 180;

    public TrashController? pointTrash;

    public void SetupTrash()
    {
        pointTrash ??= TownTrashController.instance.GetTrash();
        pointTrash.Node.Position = Node.Position;
        pointTrash.Node.EulerAngles = new Vector3(LyingPitch, Random.Next(HalfTurn), 0);
    }
}
