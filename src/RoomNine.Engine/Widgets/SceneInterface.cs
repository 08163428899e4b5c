namespace RoomNine.Engine;

/// <summary>Everything of a scene that is made of widgets.</summary>
public sealed class SceneInterface
{
    /// <summary>From the bottom to the top.</summary>
    public List<Canvas> Canvases { get; } = [];

    public List<WorldCanvas> WorldCanvases { get; } = [];

    /// <summary>
    /// Reference pixels along the top of the screen that the interface keeps for itself: labels in the world fade out
    /// of them rather than showing under what is there.
    /// </summary>
    public float KeptAtTop { get; set; }

    internal List<OffScreenMarker> Markers { get; } = [];

    /// <summary>What the markers at the edge of the screen keep off: the controls along it, say.</summary>
    internal List<Widget> KeptClear { get; } = [];

    /// <summary>Replaces the list's content with what is on the screen, in pixels.</summary>
    public void Paint(QuadList list, Vector2 screenSize)
    {
        list.Quads.Clear();
        FitTo(screenSize);
        foreach (OffScreenMarker marker in Markers)
        {
            marker.Paint(list, screenSize);
        }

        foreach (Canvas canvas in Canvases)
        {
            if (canvas.ActiveInHierarchy)
            {
                new Painter(list, canvas.ScaleFactor).PaintTree(canvas);
            }
        }
    }

    internal void Add(Canvas canvas)
    {
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
    }

    internal void FitTo(Vector2 screenSize)
    {
        foreach (Canvas canvas in Canvases)
        {
            canvas.FitTo(screenSize);
        }
    }
}
