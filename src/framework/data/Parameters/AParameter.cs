/*
 * Pairs a number with a change event. A combiner subscribes its own InvokeChange to the
 * OnValueChanged of its children, so a change at the bottom climbs to the top.
 */
namespace Corvane.DataArchitecture;

/// <summary>A named number of a <see cref="ParameterPack"/>.</summary>
public abstract class AParameter : IValue<double>
{
    public string? name;
    public Action? OnValueChanged;

    protected bool dirty;

    public abstract double Value { get; set; }

    public int ValueInt => (int)Value;

    public long ValueLong => (long)Value;

    public float ValueFloat => (float)Value;

    public static implicit operator AParameter(double value) => new Parameter(value);

    public virtual void InvokeChange()
    {
        // Set before the event, so a listener that reads a combiner at once gets a fresh result.
        dirty = true;
        OnValueChanged?.Invoke();
    }
}

/// <summary>A parameter that holds its own number.</summary>
public class Parameter(double value = 0) : AParameter
{
    private double _value = value;

    public override double Value
    {
        get => _value;
        set
        {
            // An equal value raises no event; NaN, unequal to itself, raises one each time.
            if (value == _value)
                return;
            _value = value;
            InvokeChange();
            dirty = false;
        }
    }
}
