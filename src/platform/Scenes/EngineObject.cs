namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;

/// <summary>Anything with a lifetime in the engine; once destroyed it compares equal to null.</summary>
public abstract class EngineObject
{
    private static int _lastId;
    private CancellationTokenSource? _lifetime;

    /// <summary>Unique in the process. It differs from run to run, so nothing may be decided by it.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);
    public virtual string Name { get; set; } = "";
    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when this is destroyed: pass it to whatever a task awaits.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>Destroys this at the end of the frame, or of the frame in which the delay of game time is over.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsDestroyed)
            Engine.Current.DestroyLater(this, delay);
    }

    public virtual void DestroyNow() => MarkDestroyed();

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        _lifetime?.Cancel();
    }

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        a is null ? b is null || b.IsDestroyed
        : b is null ? a.IsDestroyed
        : ReferenceEquals(a, b);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is null ? IsDestroyed : ReferenceEquals(this, obj);

    public override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
