namespace Corvane;

/// <summary>A composed object that holds one value and can announce its changes.</summary>
public abstract class ValueCSO : ComposedSO
{
    public event Action<ValueCSO>? OnValueChanged;

    public abstract object? GenericValue { get; }

    public abstract double NumberValue { get; }

    public virtual void InvokeValueChanged() => OnValueChanged?.Invoke(this);
}

/// <summary>A composed value of a known type.</summary>
public abstract class ValueCSO<T> : ValueCSO
{
    public abstract T Value { get; }

    public override object? GenericValue => Value;
}

/// <summary>A composed truth.</summary>
public abstract class BoolCSO : ValueCSO<bool>
{
    public override double NumberValue => Value ? 1 : 0;
}

/// <summary>A composed whole number.</summary>
public abstract class IntCSO : ValueCSO<int>
{
    public override double NumberValue => Value;
}

/// <summary>A composed real number.</summary>
public abstract class DoubleCSO : ValueCSO<double>
{
    public override double NumberValue => Value;
}

/// <summary>A composed text.</summary>
public abstract class StringCSO : ValueCSO<string>
{
    public override double NumberValue => string.IsNullOrEmpty(Value) ? 0 : 1;
}

/// <summary>A composed colour.</summary>
public abstract class ColorCSO : ValueCSO<Color>
{
    public override double NumberValue => Value.R;
}

/// <summary>A composed reference to an engine object.</summary>
public abstract class ObjectCSO<T> : ValueCSO<T?>
    where T : EngineObject
{
    public override double NumberValue => Value == null ? 0 : 1;
}
