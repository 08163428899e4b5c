namespace RoomNine.Game;

/// <summary>A loading overlay for later in the run: one made while the game is still starting ends at once.</summary>
public sealed class MrecLoadingScreen : LoadingOverlay
{
    private const float StartUpSeconds = 3;

    public bool invokeScreenEndFirstTime;

    private bool _firstTimeLoad;

    public event Action? onLoadingScreenEnded;

    protected override void OnCreate()
    {
        base.OnCreate();
        _firstTimeLoad = Time.Elapsed < StartUpSeconds;
    }

    protected override void OnStart()
    {
        if (_firstTimeLoad)
        {
            End();
        }
        else
        {
            base.OnStart();
        }
    }

    protected override void OnEnded()
    {
        if (!_firstTimeLoad || invokeScreenEndFirstTime)
        {
            onLoadingScreenEnded?.Invoke();
        }
    }
}
