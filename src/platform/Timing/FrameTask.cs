/*
 * Lets async methods wait on the frame loop through a one-shot task that is its own awaiter. The
 * delays and conditions queue a task with the engine's Scheduler, which checks the queue in the
 * Tasks phase; FrameTaskBuilder finishes the tasks of async methods directly. Both ways end in
 * Finish, which records the outcome before it runs the continuations, so that GetResult can
 * rethrow a failure in the awaiting method.
 */
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Dunegale.Platform.Timing;

using Dunegale.Platform.Hosting;

/// <summary>
/// Asynchronous work on the frame loop: the result type of <c>async</c> methods that wait in game time. Whoever awaits
/// it continues on the main thread, inside the call that finishes it.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public sealed class FrameTask : INotifyCompletion, IWaitable
{
    private Action? _continuations;
    private Exception? _failure;

    public bool IsCompleted { get; private set; }

    bool IWaitable.IsDone => IsCompleted;

    /// <summary>
    /// Counts game time: at a scale of 0.5, Delay(1) takes two unscaled seconds, and while the
    /// clock is held it does not advance.
    /// </summary>
    public static FrameTask Delay(float seconds, CancellationToken token = default) =>
        Schedule(new(seconds, unscaled: false), null, token);

    public static FrameTask RealDelay(float seconds, CancellationToken token = default) =>
        Schedule(new(seconds, unscaled: true), null, token);

    public static FrameTask NextFrame(CancellationToken token = default) => RealDelay(0, token);

    /// <summary>Tests the condition once a frame from the next frame on; this is also how to await background work.</summary>
    public static FrameTask Until(Func<bool> condition, CancellationToken token = default) =>
        Schedule(new(0, unscaled: true), condition, token);

    public void Complete() => Finish(null);

    /// <summary>
    /// Ends the wait, not the work: an async method behind the task runs on, and its own result
    /// then has no effect.
    /// </summary>
    public void Cancel() => Finish(new OperationCanceledException());

    public void Fail(Exception failure) => Finish(failure);

    /// <summary>Lets the task run unwatched: a failure is logged, a cancellation is not.</summary>
    public void Forget() =>
        OnCompleted(() =>
        {
            if (_failure is not (null or OperationCanceledException))
                Log.Exception(_failure);
        });

    public FrameTask GetAwaiter() => this;

    public void GetResult()
    {
        if (_failure is not null)
            ExceptionDispatchInfo.Throw(_failure);
    }

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
            continuation();
        else
            _continuations += continuation;
    }

    private void Finish(Exception? failure)
    {
        if (IsCompleted)
            return;
        (IsCompleted, _failure) = (true, failure);
        foreach (Action continuation in Delegate.EnumerateInvocationList(_continuations))
            Log.Guard(continuation);
        _continuations = null;
    }

    private static FrameTask Schedule(Deadline deadline, Func<bool>? condition, CancellationToken token)
    {
        var task = new FrameTask();
        Engine.Local<Scheduler>().Waiting.Add((task, deadline, condition, token));
        return task;
    }

    private sealed class Scheduler : IFrameSystem
    {
        public List<(
            FrameTask Task,
            Deadline Deadline,
            Func<bool>? Condition,
            CancellationToken Token
        )> Waiting { get; } = [];

        public void Run(FramePhase phase)
        {
            if (phase != FramePhase.Tasks)
                return;
            // Continuations may add tasks during the pass, hence the index and the count taken
            // beforehand. Otherwise a method that retries with a cancelled token could keep this
            // loop going without end.
            for (int i = 0, count = Waiting.Count; i < count; i++)
            {
                var (task, deadline, condition, token) = Waiting[i];
                try
                {
                    // Cancellation takes effect here, not when it is requested, and wins over a
                    // passed deadline. A missing condition yields null, which is not false and so
                    // counts as met.
                    if (token.IsCancellationRequested)
                        task.Cancel();
                    else if (deadline.HasPassed && condition?.Invoke() != false)
                        task.Complete();
                }
                catch (Exception exception)
                {
                    task.Fail(exception);
                }
            }
            Waiting.RemoveAll(static entry => entry.Task.IsCompleted);
        }
    }
}
