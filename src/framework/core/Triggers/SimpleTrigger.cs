/*
 * Each typed method hands its value and the matching event to Relay, which raises the event and
 * then calls AfterValueTrigger, where the flag decides whether the plain event follows. Trigger
 * raises the plain event directly, whatever the flag. Trigger_Auto serves callers that hold the
 * value only as an object, and ends in one of these same methods.
 */
namespace Corvane;

/// <summary>Passes each value on to the bound event of its type.</summary>
public class SimpleTrigger : Component
{
    /// <summary>Whether the plain event follows every typed one.</summary>
    public bool triggerDefaultOnAnyValue;

    [Stored]
    public ConfigEvents Events { get; internal set; } = new();

    public void Trigger() => Events.onTrigger.Invoke();

    public void Trigger_(object? ignored) => Trigger();

    /// <summary>
    /// A null still raises the object event here, whereas Trigger_Auto sends null to the plain one.
    /// </summary>
    public void Trigger_Object(EngineObject? value) => Relay(Events.onObject, value);

    public void Trigger_Int(int value) => Relay(Events.onInt, value);

    public void Trigger_Long(long value) => Relay(Events.onLong, value);

    public void Trigger_Float(float value) => Relay(Events.onFloat, value);

    public void Trigger_Double(double value) => Relay(Events.onDouble, value);

    public void Trigger_String(string? value) => Relay(Events.onString, value);

    public void Trigger_Bool(bool value) => Relay(Events.onBool, value);

    public void Trigger_Color(Color value) => Relay(Events.onColor, value);

    public void Trigger_Vector3(Vec3 value) => Relay(Events.onVector3, value);

    public void Trigger_Vector2(Vec2 value) => Relay(Events.onVector2, value);

    /// <summary>Picks the event by the value's type; for anything else it raises the plain one.</summary>
    public void Trigger_Auto(object? o)
    {
        // The patterns test the runtime type without converting: a boxed 5 goes to Trigger_Int and
        // 5L to Trigger_Long, while a byte or short, like null, matches no typed arm and ends at
        // Trigger. That raises the plain event once, even with the flag off.
        Action relay = o switch
        {
            EngineObject value => () => Trigger_Object(value),
            int value => () => Trigger_Int(value),
            long value => () => Trigger_Long(value),
            float value => () => Trigger_Float(value),
            double value => () => Trigger_Double(value),
            string value => () => Trigger_String(value),
            bool value => () => Trigger_Bool(value),
            Color value => () => Trigger_Color(value),
            Vec3 value => () => Trigger_Vector3(value),
            Vec2 value => () => Trigger_Vector2(value),
            _ => Trigger,
        };
        relay();
    }

    public void AfterValueTrigger()
    {
        // The flag is read only after the typed event's Invoke has returned, so a change made
        // during that call already counts.
        if (triggerDefaultOnAnyValue)
            Trigger();
    }

    private void Relay<T>(BoundEvent<T> typed, T value)
    {
        typed.Invoke(value);
        AfterValueTrigger();
    }

    /// <summary>One event for each type of value, and a plain one.</summary>
    [Serializable]
    public class ConfigEvents
    {
        public BoundEvent onTrigger = new();
        public ObjectEvent onObject = new();
        public BoolEvent onBool = new();
        public IntEvent onInt = new();
        public LongEvent onLong = new();
        public StringEvent onString = new();
        public FloatEvent onFloat = new();
        public DoubleEvent onDouble = new();
        public ColorEvent onColor = new();
        public Vector2Event onVector2 = new();
        public Vector3Event onVector3 = new();
    }
}
