namespace RoomNine.Game;

/// <summary>A thing that the player touches in a close-up.</summary>
/// <remarks>
/// A press arrives as a pointer event and, in case something invisible took that, through a ray of our own as well.
/// So one press may call <see cref="OnTap"/> twice, and each kind of thing ignores the repeat.
/// </remarks>
public abstract class CloseUpTap : Component, IPointerListener
{
    private const float Reach = 50;
    private const float Grazing = 0.01f;

    public void OnPointerDown(PointerEvent e)
    {
        if (IsLive)
        {
            OnTap();
        }
    }

    public virtual void OnPointerDrag(PointerEvent e)
    {
    }

    protected abstract void OnTap();

    protected override void FixedUpdateMe()
    {
        if (Input.PointerPressed && IsUnderPointer())
        {
            OnTap();
        }
    }

    /// <summary>Where the pointer is on the frame's upright plane at this z, in the frame's own space.</summary>
    protected Vector2 PointerIn(Node frame, float z)
    {
        Ray ray = Scene.MainCamera!.ScreenPointToRay(Input.Pointer);
        Vector3 eye = frame.InverseTransformPoint(ray.Origin);
        Vector3 sight = frame.InverseTransformPoint(ray.Origin + ray.Direction) - eye;
        return (eye + (sight * ((z - eye.Z) / MathF.Max(sight.Z, Grazing)))).XY;
    }

    private bool IsUnderPointer()
    {
        Ray ray = Scene.MainCamera!.ScreenPointToRay(Input.Pointer);
        return Physics.Raycast(ray, out RayHit hit, Reach, PlayerControllerTarn.Instance.playerLayerMask)
            && hit.Node == Node;
    }
}
