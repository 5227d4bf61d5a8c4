namespace Corvane.DataArchitecture;

/// <summary>A stored value that can be read as a number.</summary>
public abstract class ScriptableNumber<T> : ScriptableValue<T>, IValuesGiver
{
    public abstract string[] GivingLabels { get; }

    public virtual Action<int>? OnGivingValueChanged { get; set; }

    public abstract double GetGivingValue(int index);
}

/// <summary>A stored truth, which gives 1 or 0.</summary>
public class ScriptableBool : ScriptableNumber<bool>
{
    private static readonly string[] givingLabels = ["Value"];

    public override string[] GivingLabels => givingLabels;

    public override double GetGivingValue(int index) => Value ? 1 : 0;
}

/// <summary>A stored int.</summary>
public class ScriptableInt : ScriptableNumber<int>
{
    private static readonly string[] givingLabels = ["Value"];

    public override string[] GivingLabels => givingLabels;

    public override double GetGivingValue(int index) => Value;
}

/// <summary>A stored float.</summary>
public class ScriptableFloat : ScriptableNumber<float>
{
    private static readonly string[] givingLabels = ["Value"];

    public override string[] GivingLabels => givingLabels;

    public override double GetGivingValue(int index) => Value;
}

/// <summary>A stored double.</summary>
public class ScriptableDouble : ScriptableNumber<double>
{
    private static readonly string[] givingLabels = ["Value"];

    public override string[] GivingLabels => givingLabels;

    public override double GetGivingValue(int index) => Value;
}

/// <summary>A stored text.</summary>
public class ScriptableString : ScriptableValue<string?>;

/// <summary>A stored colour.</summary>
public class ScriptableColor : ScriptableValue<Color>;

/// <summary>A stored plane vector.</summary>
public class ScriptableVector2 : ScriptableValue<Vec2>;

/// <summary>A stored space vector.</summary>
public class ScriptableVector3 : ScriptableValue<Vec3>;

/// <summary>A stored reference to an asset or to something in a scene.</summary>
public class ScriptableEngineObject : ScriptableValue<EngineObject?>;
