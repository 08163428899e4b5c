/*
 * Finds which node should hear a pointer event and calls the matching method of its listeners.
 * PointerRouter climbs with NearestListening to a node that listens; Send then tells that node
 * alone, its components first and itself last, without passing the event on to parents.
 */
namespace RoomNine.Engine;

/// <summary>Delivers pointer events to the listeners of a node.</summary>
internal static class PointerDelivery
{
    /// <summary>The node itself or the nearest one above it that has a listener.</summary>
    public static Node? NearestListening(Node? node)
    {
        while (node is not null && !Listens(node))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>
    /// A disabled component does not count, so a node whose only listeners are disabled is passed
    /// over in favour of one above it.
    /// </summary>
    public static bool Listens(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and IPointerListener)
            {
                return true;
            }
        }

        return node is IPointerListener;
    }

    public static void Send(this Node? node, PointerSignal signal, PointerEvent e)
    {
        // A missing target is allowed, which spares callers a check. A node hidden during a press
        // hears no Up either.
        if (!node.Exists() || !node.ActiveInHierarchy)
        {
            return;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and IPointerListener listener)
            {
                Tell(node, listener, signal, e);
            }
        }

        if (node is IPointerListener control)
        {
            Tell(node, control, signal, e);
        }
    }

    private static void Tell(Node node, IPointerListener listener, PointerSignal signal, PointerEvent e)
    {
        // Caught for each listener, so that a fault in one does not keep the event from the rest.
        try
        {
            switch (signal)
            {
                case PointerSignal.Down:
                    listener.OnPointerDown(e);
                    break;
                case PointerSignal.Drag:
                    listener.OnPointerDrag(e);
                    break;
                case PointerSignal.Up:
                    listener.OnPointerUp(e);
                    break;
                case PointerSignal.Enter:
                    listener.OnPointerEnter(e);
                    break;
                case PointerSignal.Exit:
                    listener.OnPointerExit(e);
                    break;
                case PointerSignal.Click:
                    listener.OnPointerClick(e);
                    break;
            }
        }
        catch (Exception fault)
        {
            node.Scene.Log.Fault(fault);
        }
    }
}
