namespace Corvane;

/// <summary>A number for a <see cref="NumberGrouper"/> to count.</summary>
public class NumberGroupee : AGroupee<double, NumberGrouper>
{
    public float value;

    public override double Value => value;

    protected override void DoSetValue(double v) => value = (float)v;
}

/// <summary>Adds up, or multiplies, the numbers below it and announces the result.</summary>
public class NumberGrouper : AGrouper<double, NumberGroupee>
{
    /// <summary>How the numbers make one.</summary>
    public enum Aggregation
    {
        Sum,
        Product,
    }

    [Stored]
    public ConfigNumber NumberConfig { get; internal set; } = new();

    public override double GroupValue =>
        AggregableChildren.Aggregate(
            (double)NumberConfig.seedValue,
            (soFar, child) =>
                NumberConfig.aggregation == Aggregation.Product ? soFar * child.Value : soFar + child.Value
        );

    public override void InvokeChanged()
    {
        base.InvokeChanged();
        if (!NumberConfig.triggerValueEvents)
            return;
        var total = GroupValue;
        NumberConfig.onValueChanged_Double.Invoke(total);
        NumberConfig.onValueChanged_Float.Invoke((float)total);
        NumberConfig.onValueChanged_Long.Invoke((long)total);
        NumberConfig.onValueChanged_Int.Invoke((int)total);
    }

    /// <summary>A number grouper's settings and events.</summary>
    [Serializable]
    public class ConfigNumber
    {
        public Aggregation aggregation;

        /// <summary>What the aggregation starts from, so a product needs 1.</summary>
        public float seedValue;
        public bool triggerValueEvents = true;
        public DoubleEvent onValueChanged_Double = new();
        public FloatEvent onValueChanged_Float = new();
        public LongEvent onValueChanged_Long = new();
        public IntEvent onValueChanged_Int = new();
    }
}
