namespace Corvane.DataArchitecture;

/// <summary>A component value that hands each new value to a bound event.</summary>
public abstract class MonoValue<T, TEvent> : MonoValue<T>
    where TEvent : BoundEvent<T>, new()
{
    public TEvent? onValue = new();

    public override void InvokeValueChanged() => onValue?.Invoke(Value);
}

/// <summary>A component value that can be read as a number.</summary>
public abstract class MonoNumber<T, TEvent> : MonoValue<T, TEvent>, IValuesGiver
    where TEvent : BoundEvent<T>, new()
{
    public abstract string[] GivingLabels { get; }

    public virtual Action<int>? OnGivingValueChanged { get; set; }

    public abstract double GetGivingValue(int index);
}

/// <summary>A truth on a scene object, which gives 1 or 0.</summary>
public class MonoBool : MonoNumber<bool, BoolEvent>
{
    private static readonly string[] givingLabels = ["Value"];

    public override string[] GivingLabels => givingLabels;

    public override double GetGivingValue(int index) => Value ? 1 : 0;

    public void Toggle() => Value = !Value;
}

/// <summary>An int on a scene object.</summary>
public class MonoInt : MonoNumber<int, IntEvent>
{
    private static readonly string[] givingLabels = ["Value"];

    public override string[] GivingLabels => givingLabels;

    public override double GetGivingValue(int index) => Value;
}

/// <summary>A float on a scene object.</summary>
public class MonoFloat : MonoNumber<float, FloatEvent>
{
    private static readonly string[] givingLabels = ["Value"];

    public override string[] GivingLabels => givingLabels;

    public override double GetGivingValue(int index) => Value;
}

/// <summary>A double on a scene object.</summary>
public class MonoDouble : MonoNumber<double, DoubleEvent>
{
    private static readonly string[] givingLabels = ["Value"];

    public override string[] GivingLabels => givingLabels;

    public override double GetGivingValue(int index) => Value;
}

/// <summary>A text on a scene object.</summary>
public class MonoString : MonoValue<string?, StringEvent>;

/// <summary>A colour on a scene object.</summary>
public class MonoColor : MonoValue<Color, ColorEvent>;

/// <summary>A plane vector on a scene object.</summary>
public class MonoVector2 : MonoValue<Vec2, Vector2Event>;

/// <summary>A space vector on a scene object.</summary>
public class MonoVector3 : MonoValue<Vec3, Vector3Event>;

/// <summary>A reference to an engine object on a scene object.</summary>
public class MonoEngineObject : MonoValue<EngineObject?, ObjectEvent>;
