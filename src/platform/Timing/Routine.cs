/*
 * Runs a component's iterator, and those nested in it, as a stack of calls. Advance steps the top
 * one until it yields something to wait for, and keeps that with a deadline; Resume asks IsDue in
 * each phase whether the wait is over. A change of the owner's RoutineEpoch ends the routine just
 * as Stop does.
 */
using System.Collections;

namespace Dunegale.Platform.Timing;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Scenes;

/// <summary>A sequence of steps that a component runs across frames.</summary>
public sealed class Routine : IWaitable
{
    private readonly Component _owner;
    private readonly int _epoch;
    private readonly Stack<IEnumerator> _calls = [];
    private object? _awaited;
    private Deadline _deadline;
    private bool _stopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        (_owner, _epoch) = (owner, owner.RoutineEpoch);
        _calls.Push(steps);
    }

    public bool IsDone => _stopped || _epoch != _owner.RoutineEpoch;

    public void Stop() => _stopped = true;

    /// <summary>Runs on to the next wait if the current one is over; without a phase, at once.</summary>
    internal void Resume(FramePhase? phase)
    {
        try
        {
            if (!IsDone && (phase is null || IsDue(phase.Value)))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }

    /// <summary>
    /// The order matters: waits bound to another phase come first, then that phase is closed to the
    /// rest. Null and unknown values fall through to the deadline, which Advance set to the next
    /// frame.
    /// </summary>
    private bool IsDue(FramePhase phase) =>
        _awaited switch
        {
            Wait { Phase: not FramePhase.Routines } wait => phase == wait.Phase,
            _ when phase != FramePhase.Routines => false,
            Wait { Condition: { } condition } => condition(),
            IWaitable waitable => waitable.IsDone,
            _ => _deadline.HasPassed,
        };

    private void Advance()
    {
        // Entering or leaving nested steps costs no frame, as the loop goes straight on. IsDone is
        // tested each time because a step may stop its own routine.
        while (!IsDone && _calls.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
                _calls.Pop();
            else if (steps.Current is IEnumerator nested)
                _calls.Push(nested);
            else
            {
                _awaited = steps.Current;
                _deadline = _awaited is Wait wait ? new(wait.Duration, wait.Unscaled) : new(0, unscaled: true);
                return;
            }
        }
        Stop();
    }
}
