namespace Dunegale.Platform.Scenes;

/// <summary>A call that content bound to an event; in a clone it goes to the clone of its target.</summary>
public sealed class BoundCall
{
    /// <summary>Either a method of its target, or a function that takes <see cref="Subject"/> first.</summary>
    [Stored]
    public Delegate Callback { get; internal init; } = null!;

    [Stored]
    public EngineObject? Subject { get; internal init; }

    [Stored]
    internal Delegate? Adapter { get; init; }

    public object? Target => Subject ?? Callback.Target;
}

/// <summary>The bound calls of one event, in order.</summary>
public sealed class BoundCallGroup
{
    [Stored]
    private BoundCall[] _calls = [];

    public IReadOnlyList<BoundCall> GetListeners() => _calls;

    public void AddListener(BoundCall call) => _calls = [.. _calls, call];

    public void Clear() => _calls = [];
}
