using System.Runtime.CompilerServices;

namespace Dunegale.Platform.Tweens;

using Dunegale.Platform.Timing;

public abstract partial class Tween : IWaitable
{
    private Action? _waiters;

    /// <summary>True once there is nothing left to wait for.</summary>
    public bool IsOver => IsComplete || !IsAlive;

    bool IWaitable.IsDone => IsOver;

    /// <summary>Lets a task wait until the tween completes or is killed. If its target is destroyed, the task ends with it.</summary>
    public Awaiter GetAwaiter() => new(this);

    private void ResumeWaiters()
    {
        Action? waiters = _waiters;
        _waiters = null;
        waiters?.Invoke();
    }

    /// <summary>What <c>await</c> uses to wait for a tween.</summary>
    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => tween.IsOver;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => tween._waiters += continuation;
    }
}
