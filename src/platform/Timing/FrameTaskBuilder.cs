using System.Runtime.CompilerServices;

namespace Dunegale.Platform.Timing;

using Dunegale.Platform.Hosting;

/// <summary>What the compiler uses to run an <c>async</c> method that returns a <see cref="FrameTask"/>.</summary>
public sealed class FrameTaskBuilder
{
    private Action? _resume;

    public FrameTask Task { get; } = new();

    public static FrameTaskBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => Task.Complete();

    public void SetException(Exception exception) => Task.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(_resume ??= ((IAsyncStateMachine)machine).MoveNext);

    /// <summary>Thread-pool tasks come this way, and are brought back to the main thread.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        Action resume = _resume ??= ((IAsyncStateMachine)machine).MoveNext;
        Engine engine = Engine.Current;
        awaiter.UnsafeOnCompleted(() => engine.Post(resume));
    }
}
