/*
 * Holds live components until they have started, then offers them to three update lists, one per
 * callback. Each run first starts whoever is waiting, so a component that goes live in mid-frame
 * still starts before its first update.
 */
namespace RoomNine.Engine;

/// <summary>Starts components and hands out their per-frame callbacks.</summary>
internal sealed class UpdateDispatcher
{
    private readonly UpdateList fixedUpdates = new(Callback.FixedUpdate, "FixedUpdateMe");
    private readonly UpdateList updates = new(Callback.Update, "UpdateMe");
    private readonly UpdateList lateUpdates = new(Callback.LateUpdate, "LateUpdateMe");
    private readonly List<Component> unstarted = [];

    public void Enlist(Component component)
    {
        if (component.IsStarted)
        {
            fixedUpdates.Offer(component);
            updates.Offer(component);
            lateUpdates.Offer(component);
        }
        else
        {
            unstarted.Add(component);
        }
    }

    public void RunFixedUpdates() => Run(fixedUpdates);

    public void RunUpdates() => Run(updates);

    public void RunLateUpdates() => Run(lateUpdates);

    public void StartNewcomers()
    {
        // OnStart may bring further components live, which join the cleared list, so this repeats
        // until none wait. StartOrder sorts only within one batch.
        while (unstarted.Count > 0)
        {
            Component[] batch = [.. unstarted.OrderBy(component => component.StartOrder)];
            unstarted.Clear();
            foreach (Component component in batch)
            {
                Start(component);
            }
        }
    }

    private void Start(Component component)
    {
        // A component switched off and on before its start is listed twice; the second entry is
        // skipped here.
        if (component.IsLive && !component.IsStarted)
        {
            component.IsStarted = true;
            component.Call(Callback.Start);
            Enlist(component);
        }
    }

    private void Run(UpdateList list)
    {
        StartNewcomers();
        list.Run();
    }
}
