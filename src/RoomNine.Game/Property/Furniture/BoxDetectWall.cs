namespace RoomNine.Game;

/// <summary>The space in front of the player: nothing can be thrown while a wall or an object is in it.</summary>
public sealed class BoxDetectWall : Component, ITriggerListener
{
    /// <summary>The throw button.</summary>
    public required Image TrowIcon;

    private readonly HashSet<Collider> obstacles = [];

    /// <summary>A wall is among what stands in the way of a throw.</summary>
    public bool NearWall => obstacles.Any(IsWall);

    public void SetActive(bool active)
    {
        if (!active && obstacles.Count > 0)
        {
            obstacles.Clear();
            Refresh();
        }

        Node.SetActive(active);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsWall(other) || other.Node.GetInParent<Interaction>() is not null)
        {
            obstacles.Add(other);
            Refresh();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (obstacles.Remove(other))
        {
            Refresh();
        }
    }

    private static bool IsWall(Collider other) =>
        other.Node.Layer == Layers.Town || other.Node.Get<Walls>() is { IsOutSideCollider: false };

    private void Refresh()
    {
        bool clear = obstacles.Count == 0;
        TrowIcon.Color = clear ? Color.White : Color.Red;
        PlayerControllerTarn.Instance.AllowToThrow = clear;
    }
}
