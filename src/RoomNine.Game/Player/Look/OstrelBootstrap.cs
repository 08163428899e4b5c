namespace RoomNine.Game;

/// <summary>Starts the look rig once the save is loaded; nothing turns before that.</summary>
public sealed class OstrelBootstrap : Component
{
    public required Player player;

    public void OnDataLoaded() => player.Initialize();
}
