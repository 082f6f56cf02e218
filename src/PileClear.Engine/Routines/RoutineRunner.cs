/*
 * Starting a routine runs it at once up to its first wait; after that, each phase's pass resumes
 * those that are due and then drops the ended ones.
 */
using System.Collections;

namespace PileClear.Engine.Routines;

/// <summary>All running routines, resumed in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (host.Owner.IsActive && !host.IsDestroyed)
        {
            _routines.Add(routine);
            routine.Resume(phase: null);
        }
        else
        {
            routine.Stop();
            Log.Warning($"A routine of {host.GetType().Name} was not started: \"{host.Transform}\" is inactive");
        }

        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so routines started during the pass, which have already
        // run their first steps, wait for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(phase);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
