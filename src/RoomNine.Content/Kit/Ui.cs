namespace RoomNine.Content;

/// <summary>The plain pieces of a screen. Place them with <see cref="WidgetExtensions"/>.</summary>
public static class Ui
{
    /// <summary>An invisible widget that fills its parent.</summary>
    public static Widget Group(string name) => new(name) { Anchor = Anchor.Fill };

    /// <summary>Dims its parent, and keeps pointer and keys from whatever lies below.</summary>
    public static Image Backdrop(string name) =>
        new(name) { Anchor = Anchor.Fill, Color = Theme.Backdrop, BlocksPointer = true };

    public static Image Panel(string name, float width, float height) =>
        new(name) { Sprite = Skins.Panel, Size = new Vector2(width, height), BlocksPointer = true };

    public static Image Card(string name, float width, float height) => Plate(name, Skins.Card, width, height);

    public static Image Well(string name, float width, float height) => Plate(name, Skins.Well, width, height);

    public static Image Pill(string name, float width, float height = 56) => Plate(name, Skins.Pill, width, height);

    public static Image Slot(string name, float size = Theme.SlotSize) => Plate(name, Skins.Slot, size, size);

    public static Image Plate(string name, Sprite skin, float width, float height) =>
        new(name) { Sprite = skin, Size = new Vector2(width, height) };

    /// <summary>Fills its parent, also one that lays its children out. Add it first.</summary>
    public static Image Background(Sprite skin) =>
        new("Background") { Sprite = skin, Anchor = Anchor.Fill, IgnoresLayout = true };

    public static Image Icon(Sprite? sprite, float size) =>
        new("Icon") { Sprite = sprite, Size = new Vector2(size), PreservesAspect = true };

    public static Image Divider(float width) =>
        new("Divider") { Size = new Vector2(width, 2), Color = Theme.Rim.WithAlpha(0.45f) };

    /// <summary>A localised label. Until it is given a size it is as wide as its text.</summary>
    public static Label Text(string term, float size = Theme.BodySize, Color? color = null)
    {
        Label label = Literal("", size, color).Named(term);
        label.Add(new LocalizeString { text = label, _MyLocalizedString = term });
        return label;
    }

    /// <summary>A label for figures, and for whatever else code writes into it.</summary>
    public static Label Literal(string text, float size = Theme.BodySize, Color? color = null) => new("Label")
    {
        Text = text,
        FontSize = size,
        Color = color ?? Color.White,
        Style = TextStyle.Shadowed,
        Size = new Vector2(0, size * 1.25f),
        Grows = TextGrowth.Width,
    };

    /// <summary>A row that is as large as its content, until it is given a size.</summary>
    public static Row Row(float spacing, params Node[] children) =>
        new Row("Row") { Spacing = spacing, FitsContent = true }.With(children);

    public static Column Column(float spacing, params Node[] children) =>
        new Column("Column") { Spacing = spacing, FitsContent = true }.With(children);

    public static Grid Grid(int columns, float spacing, params Node[] children) =>
        new Grid("Grid") { Columns = columns, Spacing = spacing, FitsContent = true }.With(children);

    /// <summary>Scrolls a row sideways, and a column or a grid up and down. Entries go into its content.</summary>
    public static ScrollView Scroll(string name, float width, float height, LayoutGroup content)
    {
        bool sideways = content is Row;
        content.Anchor = sideways ? Anchor.Left : Anchor.Top;
        content.Padding = Vector2.Max(content.Padding, new Vector2(10));
        return new ScrollView(name)
        {
            Content = content,
            Axis = sideways ? Axis.Horizontal : Axis.Vertical,
            Size = new Vector2(width, height),
        };
    }

    /// <summary>A pill with an icon over its left end and a figure in it.</summary>
    public static Image Counter(string name, Sprite icon, Color color, float width, out Label figure)
    {
        figure = Literal("0", 32, color).Inset(62, 4, 20, 4);
        return Pill(name, width).With(Icon(icon, 64).At(Anchor.Left, -8, 0), figure);
    }

    /// <summary>A small icon and a figure side by side.</summary>
    public static Row Price(Sprite icon, Color color, float size, out Label figure)
    {
        figure = Literal("0", size, color);
        return Row(size / 4, Icon(icon, size * 1.3f), figure);
    }

    /// <summary>A track, and the image to fill it by.</summary>
    public static Image Bar(string name, float width, float height, Color color, out Image fill)
    {
        fill = new Image("Fill") { Sprite = Skins.Filling(color) }.Inset(3);
        return Well(name, width, height).With(fill);
    }

    /// <summary>A hand that taps on the middle of its parent, reaching in from below and to the right.</summary>
    public static Widget HintHand(string name = "Hand") => HintHand(name, HandFrom.BelowRight);

    /// <summary>
    /// A hand that taps on the middle of its parent, reaching in from the side given, in degrees turned from
    /// below, or from another where that one would hide something written: what a control shows under or beside its
    /// middle, a word, a key or a count, and the text around it are then left in view.
    /// </summary>
    public static Widget HintHand(string name, float from)
    {
        var hint = new Widget(name) { IgnoresLayout = true };
        Image ripple = hint.Add(Icon(Skins.Ring, 110).Tinted(Theme.Amber));
        Image hand = hint.Add(Icon(Icons.PointingHand, 112));
        hand.Pivot = new Vector2(0.4f, 0.94f);
        TapMotion motion = hint.Add(new TapMotion { Hand = hand, Ripple = ripple });
        hint.Add(new HandSide { Hand = hand, Motion = motion, Given = from });
        return hint;
    }
}
