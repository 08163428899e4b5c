namespace RoomNine.Content;

/// <summary>The pieces of a screen that can be pressed. Give each a name that stays.</summary>
public static class Controls
{
    private const float CaptionShare = 0.39f;
    private const float IconShare = 0.56f;

    /// <summary>A button with a localised caption and perhaps an icon before it.</summary>
    public static Button Button(
        string name, string term, Color color, float width = 300, float height = Theme.ButtonHeight,
        Sprite? icon = null)
    {
        return Button(name, Ui.Text(term, height * CaptionShare), color, width, height, icon);
    }

    /// <summary>A button round a caption of one's own, such as a price.</summary>
    public static Button Button(
        string name, Label caption, Color color, float width = 300, float height = Theme.ButtonHeight,
        Sprite? icon = null)
    {
        Button button = Blank(name, color, width, height);
        float side = height * 0.2f;
        float iconWidth = icon is null ? 0 : height * IconShare;
        if (icon is not null)
        {
            button.Add(Ui.Icon(icon, iconWidth).At(Anchor.Left, side, 3));
        }

        return button.With(caption.Named("Caption").Inset(side + (iconWidth * 1.1f), 4, side, 10));
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Button Blank(string name, Color color, float width, float height) =>
        new(name) { Sprite = Skins.Button(color), Size = new Vector2(width, height) };

    public static Button IconButton(string name, Sprite icon, Color color, float size = 72) =>
        Blank(name, color, size, size).With(Ui.Icon(icon, size * IconShare).At(Anchor.Center, 0, size * 0.04f));

    /// <summary>A disc with an icon, and perhaps a localised word under that.</summary>
    public static Button Round(string name, Sprite icon, Color color, float size = 120, string? term = null)
    {
        var button = new Button(name) { Sprite = Skins.Disc(color), Size = new Vector2(size) };
        if (term is null)
        {
            return button.With(Ui.Icon(icon, size * IconShare));
        }

        return button.With(
            Ui.Icon(icon, size * 0.46f).At(Anchor.Center, 0, size * 0.11f),
            Ui.Text(term, size * 0.15f).Outlined().Sized(size * 0.7f, size * 0.2f).At(Anchor.Center, 0, size * -0.23f));
    }

    /// <summary>The red cross, which Esc presses too.</summary>
    public static Button Close(string name = "Close") => IconButton(name, Icons.Close, Theme.Red).WithKey(Key.Escape);

    /// <summary>The arrow to the left, which Esc presses too.</summary>
    public static Button Back(string name = "Back") => IconButton(name, Icons.Back, Theme.Slate).WithKey(Key.Escape);

    public static Slider Slider(string name, float width, Color? color = null)
    {
        Image track = Ui.Bar("Track", width, 26, color ?? Theme.Blue, out Image fill).Inset(-12, 17, -12, 17);
        Image handle = Ui.Plate("Handle", Skins.Disc(Theme.MutedText), 48, 48);
        handle.BlocksPointer = true;
        return new Slider(name) { Size = new Vector2(width, 60), Fill = fill, Handle = handle }.With(track, handle);
    }

    /// <summary>A switch with two looks; whoever knows its state shows one of them. It starts off.</summary>
    public static Button Toggle(string name, out Widget on, out Widget off)
    {
        off = Side("Off", Skins.Rounded(28), Theme.Ink, Anchor.Left, Theme.Rim);
        on = Side("On", Skins.Rounded(28), Theme.Green, Anchor.Right, Color.White).Hidden();
        return new Button(name) { Size = new Vector2(112, 56), Visible = false }.With(off, on);

        static Widget Side(string name, Sprite track, Color color, Anchor end, Color knob) =>
            Ui.Background(track).Named(name).Tinted(color)
                .With(Ui.Icon(Skins.Circle, 44).Tinted(knob).At(end, end == Anchor.Left ? 6 : -6, 0));
    }

    /// <summary>A figure between the buttons "Less" and "More".</summary>
    public static Widget Stepper(
        string name, float width, float height, out Button less, out Label figure, out Button more)
    {
        less = IconButton("Less", Icons.Minus, Theme.Slate, height).At(Anchor.Left);
        more = IconButton("More", Icons.Plus, Theme.Blue, height).At(Anchor.Right);
        figure = Ui.Literal("1", height * 0.52f).Inset(height, 0, height, 0);
        return Ui.Well(name, width, height).With(figure, less, more);
    }

    /// <summary>One of a row of tabs, with the mark to show while it is the chosen one.</summary>
    public static Button Tab(string name, string term, float width, float height, out Widget selected)
    {
        selected = Ui.Background(Skins.SlotSelected).Named("Selected").Hidden();
        return new Button(name) { Sprite = Skins.Card, Size = new Vector2(width, height) }
            .With(selected, Ui.Text(term, MathF.Min(Theme.BodySize, height * 0.42f)).Inset(12, 4, 12, 4));
    }

    /// <summary>A small key cap with the key's name on it.</summary>
    public static Image KeyBadge(Key key) => KeyBadge(key switch
    {
        Key.Escape => "Esc",
        _ => key.ToString().Replace("Digit", "", StringComparison.Ordinal),
    });

    public static Image KeyBadge(string text)
    {
        const float Height = 32;
        const float FontSize = 19;
        float width = MathF.Max(Height, (Font.Bold.Measure(text) * FontSize) + 16);
        Image badge = Ui.Plate("Key", Skins.KeyCap, width, Height);
        badge.IgnoresLayout = true;
        return badge.With(new Label { Text = text, FontSize = FontSize, Color = Theme.Ink, Anchor = Anchor.Fill });
    }
}
