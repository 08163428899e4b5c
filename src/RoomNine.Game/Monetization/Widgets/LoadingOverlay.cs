/*
 * Drives a loading bar from creation to its end, leaving the speed-up (Haste) and the final action
 * (OnEnded) to subclasses. Each update adds to _lastFill until it reaches 1, and End then closes
 * the overlay; a subclass may also call End early.
 */
namespace RoomNine.Game;

/// <summary>An overlay whose bar slides in, briskly and then slowly, and which leaves when that is full.</summary>
public abstract class LoadingOverlay : Component
{
    private const float BriskRate = 2;
    private const float SlowRate = 0.5f;

    public required Widget loadingFillRT;
    public float splashTime = 7;
    public float slowDownAtFill = 0.7f;

    protected float _lastFill;

    private float _startingFillXPos;

    protected bool IsFilling { get; private set; }

    protected virtual float Haste => 1;

    protected override void OnCreate()
    {
        _startingFillXPos = loadingFillRT.AnchoredPosition.X;
        IsFilling = true;
    }

    protected override void OnStart() => Node.MoveToFront();

    protected override void UpdateMe()
    {
        if (!IsFilling)
        {
            return;
        }

        // With the defaults and a Haste of 1, filling to 0.7 takes about 2.45 s (0.7 * 7 / 2) and
        // the rest about 4.2 s (0.3 * 7 / 0.5).
        _lastFill += Time.Delta / splashTime * (_lastFill <= slowDownAtFill ? BriskRate : SlowRate) * Haste;
        loadingFillRT.AnchoredPosition = new Vector2(_startingFillXPos * (1 - Maths.Clamp01(_lastFill)), 0);
        if (_lastFill >= 1)
        {
            End();
        }
    }

    protected void End()
    {
        // Cleared before OnEnded, so code that runs from there already sees the filling as over.
        IsFilling = false;
        OnEnded();
        Node.Destroy();
    }

    protected abstract void OnEnded();
}
