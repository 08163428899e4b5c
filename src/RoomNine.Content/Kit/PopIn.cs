namespace RoomNine.Content;

/// <summary>Fades its widget in and lets it spring to full size, each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;

    private static readonly Curve Growth = new((0, 0.86f), (0.65f, 1.015f), (1, 1));

    private float progress;

    protected override void OnEnable() => Show(0);

    protected override void UpdateMe()
    {
        if (progress < 1)
        {
            Show(progress + (Time.UnscaledDelta / Seconds));
        }
    }

    private void Show(float value)
    {
        progress = Maths.Clamp01(value);
        Node.LocalScale = new Vector3(Growth.Evaluate(progress));
        ((Widget)Node).Opacity = Maths.Clamp01(progress * 2.5f);
    }
}
