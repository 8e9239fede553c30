/*
 * Starting a routine runs its first step at once; Step resumes the rest later.
 */
namespace Drellwick.Engine.Timing;

/// <summary>Resumes a world's routines, in the order in which they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps, Clock clock)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.ResumeIfDue(clock);
        return routine;
    }

    internal void Step(Clock clock)
    {
        // An index loop tolerates a step that starts another routine, which appends to this list.
        // Removal waits until afterwards, so no index shifts.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].ResumeIfDue(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
