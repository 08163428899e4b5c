namespace RoomNine.Engine;

/// <summary>Keeps the camera on its node at the leading virtual camera, and glides when the lead changes.</summary>
public sealed class CameraBlender : Component
{
    private VirtualCamera? leader;
    private int leaderTurn;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip) shown;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip) start;
    private float elapsed;
    private bool cutAsked;

    public event Action? BlendFinished;

    public float BlendSeconds { get; set; } = 0.6f;

    public bool IsBlending { get; private set; }

    /// <summary>
    /// Shows the lead that changes in this frame at once. A switch under a fade is a cut: a glide would show the
    /// camera passing through walls as the fade clears.
    /// </summary>
    public void CutThisFrame() => cutAsked = true;

    private Camera Camera => field ??= Node.Get<Camera>()
        ?? throw new InvalidOperationException("A camera blender needs a camera on its node.");

    protected override void LateUpdateMe()
    {
        if (Scene.Visuals.LeadingCamera is not { } next)
        {
            return;
        }

        // Leaving and returning within a frame blends too, since the rules wait for the end of a blend.
        bool cut = false;
        if (next != leader || next.Turn != leaderTurn)
        {
            cut = cutAsked && leader is not null;
            IsBlending = leader is not null && !cut;
            (leader, leaderTurn, start, elapsed) = (next, next.Turn, shown, 0);
        }

        cutAsked = false;
        elapsed += Time.Delta;
        float progress = IsBlending && elapsed < BlendSeconds ? elapsed / BlendSeconds : 1;
        Show(next, progress);
        if (cut || (IsBlending && progress >= 1))
        {
            IsBlending = false;
            BlendFinished?.Invoke();
        }
    }

    private void Show(VirtualCamera target, float progress)
    {
        shown = (target.Node.Position, target.Node.Rotation, target.FieldOfView, target.NearClip);
        if (progress < 1)
        {
            float eased = progress * progress * (3 - (2 * progress));
            shown = (
                Vector3.Lerp(start.Position, shown.Position, eased),
                Quaternion.Slerp(start.Rotation, shown.Rotation, eased),
                Maths.Lerp(start.FieldOfView, shown.FieldOfView, eased),
                Maths.Lerp(start.NearClip, shown.NearClip, eased));
        }

        (Node.Position, Node.Rotation, Camera.FieldOfView, Camera.NearClip) = shown;
    }
}
