namespace RoomNine.Game;

/// <summary>Where the models of one bench slot stand, in the bench's own space.</summary>
public sealed class StorageBenchGrid(Vector3 first, Vector3 second)
{
    private readonly StackDisplay display = new();

    internal void Show(Item stack, Node bench) => display.Show(stack, bench, [first, second]);
}
