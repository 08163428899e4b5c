/*
 * Start runs a routine up to its first wait at once, Run ticks the listed routines each time it is
 * called, and those that have ended are dropped after the pass.
 */
namespace RoomNine.Engine;

/// <summary>Resumes the scene's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first steps run, so a StopAll from within them reaches it too.
        routines.Add(routine);
        routine.Continue();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Run(GameTime time)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].Tick(time);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
