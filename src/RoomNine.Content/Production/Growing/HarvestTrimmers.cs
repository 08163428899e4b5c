namespace RoomNine.Content;

/// <summary>On the tent's camera: during a harvest it holds the trimmers' blades at the pointer.</summary>
public sealed class HarvestTrimmers(Trimmers trimmers) : Component
{
    private const float Depth = 1.1f;
    private const float ReopenSpeed = 5;

    /// <summary>From the point that cuts to the pivot, as the camera sees it.</summary>
    private static readonly Vector3 Grip = new(0.055f, -0.05f, 0);

    private float opening = 1;

    public void Snip() => opening = -0.3f;

    protected override void OnEnable()
    {
        trimmers.Node.SetActive(Node.GetInParent<GrowTentManager>()!.tentData.state == GrowState.crop);
        trimmers.Node.LocalEulerAngles = new Vector3(0, 0, 48);
    }

    protected override void LateUpdateMe()
    {
        if (trimmers.Node.Active && Scene.MainCamera is { } camera)
        {
            opening = Maths.MoveTowards(opening, 1, ReopenSpeed * Time.Delta);
            trimmers.Open(Maths.Clamp01(opening));
            trimmers.Node.Position = camera.ScreenToWorldPoint(Input.Pointer, Depth) + Node.Rotation.Rotate(Grip);
        }
    }
}
