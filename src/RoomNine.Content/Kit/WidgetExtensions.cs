namespace RoomNine.Content;

/// <summary>Each of these returns the widget, so that a screen reads as one nested expression.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Hangs it on a point of its parent, offset to the right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Fixes its size: a label then wraps and shrinks, and a group aligns its content within.</summary>
        public T Sized(float width, float height)
        {
            (widget as Label)?.Grows = TextGrowth.None;
            (widget as LayoutGroup)?.FitsContent = false;
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Fills its parent but for these margins.</summary>
        public T Inset(float left, float top, float right, float bottom) =>
            widget.At(Anchor.Fill, (left - right) / 2, (bottom - top) / 2).Sized(-left - right, -top - bottom);

        public T Inset(float margin) => widget.Inset(margin, margin, margin, margin);

        /// <summary>Keeps the markers at the edge of the screen off it: the player must see or press it.</summary>
        public T ClearOfMarkers()
        {
            widget.Add(new KeptClear());
            return widget;
        }

        public T With(params Node[] children)
        {
            foreach (Node child in children)
            {
                widget.Add(child);
            }

            return widget;
        }

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Active = false;
            return widget;
        }

        /// <summary>Aligns the text of a label, or the content of a row, column or grid.</summary>
        public T Aligned(Align align)
        {
            (widget as Label)?.Align = align;
            (widget as LayoutGroup)?.Align = align;
            return widget;
        }

        /// <summary>Binds a key to it, and shows that on a badge over its lower edge.</summary>
        public T WithKey(Key key, bool badge = true)
        {
            widget.Add(new KeyBinding { Key = key });
            return badge ? widget.With(Controls.KeyBadge(key).At(Anchor.Bottom, 0, -20)) : widget;
        }

        /// <summary>It is seen only while the list has no active entry.</summary>
        public T ShownWhileEmpty(Node list)
        {
            widget.Add(new EmptyListNote(list));
            return widget;
        }

        /// <summary>It springs into place each time it is shown.</summary>
        public T PopsIn()
        {
            widget.Add(new PopIn());
            return widget;
        }

        /// <summary>It swells and shrinks for as long as it is shown, to ask for attention.</summary>
        public T Pulses(float amount = 0.06f)
        {
            widget.Add(new Pulse { Amount = amount });
            return widget;
        }
    }

    extension(Label label)
    {
        /// <summary>The component that holds the term of a label made by <see cref="Ui.Text"/>.</summary>
        public LocalizeString Localized =>
            label.Get<LocalizeString>() ?? throw new InvalidOperationException($"{label.Name} is not localised.");

        /// <summary>For text that stands directly on the town or on a picture.</summary>
        public Label Outlined()
        {
            label.Style = TextStyle.Outlined;
            return label;
        }

        /// <summary>Lighter type that wraps at this width and is as high as it needs.</summary>
        public Label Paragraph(float width)
        {
            label.Sized(width, 0);
            label.Font = Font.SemiBold;
            label.Grows = TextGrowth.Height;
            return label;
        }
    }

    public static T Tinted<T>(this T image, Color color)
        where T : Image
    {
        image.Color = color;
        return image;
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }
}
