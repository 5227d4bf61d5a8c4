namespace Corvane;

/// <summary>A component that tests the values it is sent and raises bound events about the outcome.</summary>
public abstract class AValueTrigger : Component
{
    public virtual void TryInit() { }

    /// <summary>The events, in the order they are raised. The last three come only when the outcome has changed.</summary>
    [Serializable]
    public abstract class AConfigEvents<T, TEvent>
        where TEvent : BoundEvent<T>, new()
    {
        public TEvent onValue = new();
        public BoolEvent onCondition = new();
        public BoundEvent onMeet = new();
        public BoundEvent onFail = new();
        public BoolEvent onConditionChange = new();
        public BoundEvent onNewlyMeet = new();
        public BoundEvent onNewlyFail = new();
    }
}

/// <summary>A trigger for values of a known type.</summary>
public abstract class AValueTrigger<T, TEvent, TEvents> : AValueTrigger
    where TEvent : BoundEvent<T>, new()
    where TEvents : AValueTrigger.AConfigEvents<T, TEvent>, new()
{
    [Stored]
    public TEvents Events { get; internal set; } = new();

    /// <summary>The value that is taken to have come before the first.</summary>
    [Stored]
    public T? InitValue { get; internal set; }

    public bool Inited { get; private set; }

    public T? LastValue { get; private set; }

    public override void TryInit()
    {
        if (!Inited)
            (Inited, LastValue) = (true, InitValue);
    }

    public virtual void OnValue(T value)
    {
        TryInit();
        var meet = CheckMeet(value);
        Events.onValue.Invoke(value);
        Events.onCondition.Invoke(meet);
        (meet ? Events.onMeet : Events.onFail).Invoke();
        if (meet != CheckMeet(LastValue))
        {
            Events.onConditionChange.Invoke(meet);
            (meet ? Events.onNewlyMeet : Events.onNewlyFail).Invoke();
        }
        LastValue = value;
    }

    public abstract bool CheckMeet(T? value);
}

/// <summary>A trigger that waits for one particular value.</summary>
public abstract class AValueTrigger_Single<T, TEvent, TEvents> : AValueTrigger<T, TEvent, TEvents>
    where TEvent : BoundEvent<T>, new()
    where TEvents : AValueTrigger.AConfigEvents<T, TEvent>, new()
{
    public T? requiredValue;

    public virtual T? RequiredValue => requiredValue;

    public override bool CheckMeet(T? value) => EqualityComparer<T>.Default.Equals(value, RequiredValue);
}
