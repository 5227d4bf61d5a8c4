/*
 * Starts routines and resumes them in the phases that a wait can end in. A routine runs to its
 * first wait inside Start; one refused for its owner's state is returned already stopped, never
 * null.
 */
using System.Collections;

namespace Dunegale.Platform.Timing;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Scenes;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal sealed class RoutineScheduler : IFrameSystem
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsDestroyed && owner.SceneObject.ActiveInHierarchy)
        {
            // Added before its first steps run, so that routines started by those steps come after
            // it.
            _running.Add(routine);
            routine.Resume(null);
        }
        else
        {
            routine.Stop();
            Log.Warning($"A routine cannot start on the inactive object {owner.Name}.");
        }
        return routine;
    }

    public void Run(FramePhase phase)
    {
        if (phase is not (FramePhase.AfterStep or FramePhase.Routines or FramePhase.EndOfFrame))
            return;
        // Resumed steps may start routines, which append to the list; these have already run to
        // their first wait.
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i].Resume(phase);
        _running.RemoveAll(static routine => routine.IsDone);
    }
}
