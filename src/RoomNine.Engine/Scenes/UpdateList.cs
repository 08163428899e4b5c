/*
 * Calls one callback on the live components whose type overrides it, in the order they joined.
 * Offer admits a component once, marked by a bit in its Listings, and Run closes the gaps left by
 * those no longer live.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace RoomNine.Engine;

/// <summary>The live components that override one of the per-frame callbacks.</summary>
internal sealed class UpdateList(Callback callback, string methodName)
{
    private static readonly ConcurrentDictionary<(Type Type, string Method), bool> Overrides = new();

    private readonly List<Component> components = [];
    private readonly int bit = 1 << (int)callback;

    public void Offer(Component component)
    {
        if ((component.Listings & bit) == 0 && Overrides.GetOrAdd((component.GetType(), methodName), IsOverridden))
        {
            component.Listings |= bit;
            components.Add(component);
        }
    }

    /// <summary>Those that were disabled drop out here, so that a callback can disable any other safely.</summary>
    public void Run()
    {
        // Components that join during the run land beyond this count and wait for the next. With
        // five entries, two not live, kept ends at 3 and RemoveRange(3, 2) spares a newcomer at
        // index 5.
        int count = components.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = components[i];
            if (!component.IsLive)
            {
                // With the bit still set, Offer would refuse the component once it is enabled
                // again.
                component.Listings &= ~bit;
                continue;
            }

            components[kept++] = component;
            if (!component.Node.IsFrozen)
            {
                component.Call(callback);
            }
        }

        components.RemoveRange(kept, count - kept);
    }

    private static bool IsOverridden((Type Type, string Method) key) =>
        key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);
}
