namespace RoomNine.Engine;

/// <summary>The widgets that can take input, from the bottom to the top, and which is in the way of which.</summary>
internal sealed class ShownWidgets(Scene scene)
{
    private readonly List<Widget> widgets = [];

    public int Count => widgets.Count;

    public Widget this[int index] => widgets[index];

    public void Refresh()
    {
        widgets.Clear();
        foreach (Canvas canvas in scene.Interface.Canvases)
        {
            if (canvas.ActiveInHierarchy && (!scene.IsPaused || canvas.RunsWhilePaused))
            {
                Collect(canvas);
            }
        }
    }

    public bool Blocks(int index, Vector2 pixel)
    {
        Widget widget = widgets[index];
        return (widget.BlocksPointer || PointerDelivery.Listens(widget))
            && widget.Contains(pixel)
            && !IsClipped(widget, pixel);
    }

    public Widget? TopmostAt(Vector2 pixel)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            if (Blocks(i, pixel))
            {
                return widgets[i];
            }
        }

        return null;
    }

    /// <summary>Whether the control is enabled, and nothing but its own children lies over its middle.</summary>
    public bool Answers(int index)
    {
        Widget control = widgets[index];
        if (control is Button { Interactable: false })
        {
            return false;
        }

        Vector2 middle = control.ScreenRect.Center;
        for (int above = index + 1; above < Count; above++)
        {
            if (Blocks(above, middle) && !widgets[above].IsWithin(control))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether something that is not its own takes the pointer over its middle, above it.</summary>
    public bool IsCovered(Widget widget)
    {
        int index = widgets.IndexOf(widget);
        Vector2 middle = widget.ScreenRect.Center;
        for (int above = index + 1; index >= 0 && above < Count; above++)
        {
            if (Blocks(above, middle) && !widgets[above].IsWithin(widget))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The index of the topmost widget with an enabled component of this type, or -1.</summary>
    public int IndexWith<T>()
        where T : Component
    {
        int index = Count - 1;
        while (index >= 0 && widgets[index].Get<T>() is not { Enabled: true })
        {
            index--;
        }

        return index;
    }

    private static bool IsClipped(Node node, Vector2 pixel) => node.Parent is { } parent
        && ((parent is Widget { ClipsChildren: true } window && !window.ClipArea.Contains(window.ScreenToLocal(pixel)))
            || IsClipped(parent, pixel));

    private void Collect(Node node)
    {
        if (node is Widget widget)
        {
            widgets.Add(widget);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, IsDestroyed: false } child)
            {
                Collect(child);
            }
        }
    }
}
