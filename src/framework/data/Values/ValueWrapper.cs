namespace Corvane.DataArchitecture;

/// <summary>One side of a comparison; as it stands, a constant.</summary>
[Serializable]
public class ValueWrapper : IEvent
{
    public double constant;

    public Action? OnValueChanged { get; set; }

    public virtual Action? OnMainEvent => OnValueChanged;

    public virtual double Value => constant;

    public virtual void InvokeMainEvent() => OnValueChanged?.Invoke();

    public virtual void CleanUp() { }

    public virtual void Setup() { }
}

/// <summary>A constant, or one number of a giver, which it follows between <see cref="Setup"/> and <see cref="CleanUp"/>.</summary>
public class ValueWrapper<T> : ValueWrapper
    where T : class, IValuesGiver
{
    public bool useConstant;
    public T? data;
    public int index;

    private double? _cachedDataValue;

    public override double Value => useConstant ? constant : _cachedDataValue ??= Giver.GetGivingValue(index);

    private T Giver => data ?? throw new InvalidOperationException($"The {GetType().Name} has no data.");

    /// <summary>Follows the giver; the number read before is kept until the giver says that its own index changed.</summary>
    public override void Setup()
    {
        // A constant needs no giver, so one without data is left alone rather than failing.
        if (useConstant && data == null)
            return;
        Giver.OnGivingValueChanged -= OnDataChanged;
        Giver.OnGivingValueChanged += OnDataChanged;
    }

    public override void CleanUp() => data?.OnGivingValueChanged -= OnDataChanged;

    public void OnDataChanged(int i)
    {
        if (i != index)
            return;
        _cachedDataValue = null;
        if (!useConstant)
            OnValueChanged?.Invoke();
    }
}

/// <summary>Wraps a stored truth.</summary>
public class ScriptableBoolValueWrapper : ValueWrapper<ScriptableBool>;

/// <summary>Wraps a stored int.</summary>
public class ScriptableIntValueWrapper : ValueWrapper<ScriptableInt>;

/// <summary>Wraps a stored float.</summary>
public class ScriptableFloatValueWrapper : ValueWrapper<ScriptableFloat>;

/// <summary>Wraps a stored double.</summary>
public class ScriptableDoubleValueWrapper : ValueWrapper<ScriptableDouble>;

/// <summary>Wraps a component's truth.</summary>
public class MonoBoolValueWrapper : ValueWrapper<MonoBool>;

/// <summary>Wraps a component's int.</summary>
public class MonoIntValueWrapper : ValueWrapper<MonoInt>;

/// <summary>Wraps a component's float.</summary>
public class MonoFloatValueWrapper : ValueWrapper<MonoFloat>;

/// <summary>Wraps a component's double.</summary>
public class MonoDoubleValueWrapper : ValueWrapper<MonoDouble>;
