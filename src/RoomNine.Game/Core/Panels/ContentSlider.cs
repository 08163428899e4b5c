namespace RoomNine.Game;

/// <summary>Slides a panel's content into place each time it is shown.</summary>
public sealed class ContentSlider : Component
{
    private const float SlideDelay = 0.1f;
    private const float SlideSeconds = 1;

    public required Widget content;
    public float contentStartingX;
    public float contentStartingY;

    /// <summary>When set, the slide starts here and not at the starting x or y.</summary>
    public float? startFromHere;

    public bool moveInY;

    protected override void OnEnable()
    {
        Vector2 start = content.AnchoredPosition;
        content.KillTweens();
        content.AnchoredPosition = moveInY
            ? start with { Y = startFromHere ?? contentStartingY }
            : start with { X = startFromHere ?? contentStartingX };
        content.SlideTo(new Vector2(moveInY ? start.X : contentStartingX, 0), SlideSeconds).WithDelay(SlideDelay);
    }
}
