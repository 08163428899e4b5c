/*
 * Delivers one piece of news to a node's components in order, logging a listener's exception so
 * that the rest still hear it.
 */
namespace RoomNine.Engine;

/// <summary>Calls the live components of a node that implement a listener interface.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TNews>(this Node node, TNews news, Action<TListener, TNews> tell)
    {
        // Count is read on each pass because a listener may add or remove components.
        for (int i = 0; i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { IsLive: true } and TListener listener)
                {
                    tell(listener, news);
                }
            }
            catch (Exception exception)
            {
                node.Scene.Log.Fault(exception);
            }
        }
    }
}
