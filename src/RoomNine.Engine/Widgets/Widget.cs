namespace RoomNine.Engine;

/// <summary>A rectangle of the interface, y up. Under a canvas its world position is in screen pixels.</summary>
public class Widget(string name = "") : Node(name)
{
    private Vector2 anchoredPosition;
    private Vector2 size;
    private float depth;
    private bool isLayoutStale;
    private bool isLayingOut;

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of its own rectangle that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Anchor Anchor
    {
        get => new(AnchorMin, AnchorMax, Pivot);
        set => (AnchorMin, AnchorMax, Pivot) = value;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            (Parent as LayoutGroup)?.RefreshLayout();
            return anchoredPosition;
        }

        set => anchoredPosition = value;
    }

    /// <summary>What it measures beyond the span between its anchors: its whole size when they coincide.</summary>
    public Vector2 Size
    {
        get
        {
            RefreshLayout();
            return size;
        }

        set
        {
            if (size != value)
            {
                size = value;
                InvalidateLayout();
            }
        }
    }

    /// <summary>Its whole size, however it is anchored.</summary>
    public Vector2 Extent => AnchorMin == AnchorMax ? Size : Size + ((AnchorMax - AnchorMin) * ParentRect.Size);

    /// <summary>Fades it together with its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Keeps the pointer from what lies below. A widget that listens to the pointer does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its children are neither drawn nor hit outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A row, column or grid leaves it where its anchors put it, as a background needs.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Its rectangle round its pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            Vector2 extent = Extent;
            return new Rect(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    public Rect ScreenRect
    {
        get
        {
            Rect local = LocalRect;
            Matrix4x4 toScreen = WorldMatrix;
            Vector2 a = Vector2.Transform(local.Min, toScreen);
            Vector2 b = Vector2.Transform(local.Max, toScreen);
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchoredPosition + AnchorPoint, depth);
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            depth = value.Z;
        }
    }

    private Rect ParentRect => Parent is Widget parent ? parent.LocalRect : default;

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        }
    }

    /// <summary>A point of the screen in this widget's units, measured from its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => InverseTransformPoint(new Vector3(pixel, 0)).XY;

    public virtual bool Contains(Vector2 pixel) => LocalRect.Contains(ScreenToLocal(pixel));

    /// <summary>What of its children shows, when it clips them, in its own units.</summary>
    protected internal virtual Rect ClipArea => LocalRect;

    public Tween SlideTo(Vector2 target, float seconds)
    {
        // The start is read at the first step, so that a delayed slide sets out from where the widget is by then.
        Vector2? start = null;
        return this.TweenValue(0, 1, seconds, progress =>
        {
            start ??= AnchoredPosition;
            AnchoredPosition = Vector2.Lerp(start.Value, target, progress);
        });
    }

    internal void RefreshLayout()
    {
        if (isLayoutStale && !isLayingOut)
        {
            isLayingOut = true;
            Layout();
            isLayingOut = false;
            isLayoutStale = false;
        }
    }

    /// <summary>Adds its own picture, which lies below its children. It may change how they are drawn too.</summary>
    protected internal virtual void Paint(ref Painter painter)
    {
    }

    /// <summary>Adds what lies above its children.</summary>
    protected internal virtual void PaintOver(in Painter painter)
    {
    }

    /// <summary>Has <see cref="Layout"/> run when a size or a child's place is next asked for.</summary>
    protected void InvalidateLayout()
    {
        isLayoutStale = true;
        (Parent as LayoutGroup)?.InvalidateLayout();
    }

    protected virtual void Layout()
    {
    }
}
