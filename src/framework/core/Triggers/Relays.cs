namespace Corvane;

/// <summary>One bound event, for several callers to share.</summary>
public class SingleTrigger : Component
{
    [Stored]
    public BoundEvent OnTrigger { get; internal set; } = new();

    public void Trigger() => OnTrigger.Invoke();

    public void Trigger_(object? ignored) => Trigger();
}

/// <summary>Splits a truth into an event for true and one for false.</summary>
public class SimpleBoolTrigger : Component
{
    public ConfigEvents events = new();

    public void OnValue(bool b)
    {
        events.onBool.Invoke(b);
        (b ? events.onTrue : events.onFalse).Invoke();
    }

    /// <summary>The events, in the order they are raised.</summary>
    [Serializable]
    public class ConfigEvents
    {
        public BoolEvent onBool = new();
        public BoundEvent onTrue = new();
        public BoundEvent onFalse = new();
    }
}
