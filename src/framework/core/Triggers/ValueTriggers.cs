namespace Corvane;

/// <summary>Tests truths for one of them.</summary>
public class BoolTrigger : AValueTrigger_Single<bool, BoolEvent, BoolTrigger.ConfigEvents>
{
    /// <inheritdoc/>
    public class ConfigEvents : AConfigEvents<bool, BoolEvent>;
}

/// <summary>Tests whole numbers for one of them.</summary>
public class IntTrigger : AValueTrigger_Single<int, IntEvent, IntTrigger.ConfigEvents>
{
    /// <inheritdoc/>
    public class ConfigEvents : AConfigEvents<int, IntEvent>;
}

/// <summary>Tests real numbers for exactly one of them.</summary>
public class FloatTrigger : AValueTrigger_Single<float, FloatEvent, FloatTrigger.ConfigEvents>
{
    /// <inheritdoc/>
    public class ConfigEvents : AConfigEvents<float, FloatEvent>;
}

/// <summary>Tests texts for one of them.</summary>
public class StringTrigger : AValueTrigger_Single<string?, StringEvent, StringTrigger.ConfigEvents>
{
    /// <inheritdoc/>
    public class ConfigEvents : AConfigEvents<string?, StringEvent>;
}

/// <summary>Compares numbers with a threshold.</summary>
public class NumberCompareTrigger : AValueTrigger<double, DoubleEvent, NumberCompareTrigger.ConfigEvents>
{
    public ComparisonOperator comparison;
    public double compareAgainst;

    public override bool CheckMeet(double value) => comparison.IsTrue(value, compareAgainst);

    /// <inheritdoc/>
    public class ConfigEvents : AConfigEvents<double, DoubleEvent>;
}
