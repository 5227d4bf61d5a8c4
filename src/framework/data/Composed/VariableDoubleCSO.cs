/*
 * Holds a double that lives in the save tree, under this object's own record. Setting it can be
 * silent or announced, and the Add methods all end in the announcing setter.
 */
namespace Corvane;

/// <summary>A real number that is saved.</summary>
public class VariableDoubleCSO : DoubleCSO
{
    private const string SaveKey = "CurrentValue";

    /// <summary>Loaded from a record that lacks the value. Without any record, <see cref="CurrentValue"/> stays.</summary>
    [Stored]
    protected internal double _startValue;

    public double CurrentValue;

    public override double Value => CurrentValue;

    public void SetValue(double value) => CurrentValue = value;

    public void SetValueOnChanged(double value)
    {
        // Assigned before the event, so that listeners reading Value see the new number.
        CurrentValue = value;
        InvokeValueChanged();
    }

    public void Add(double amount) => SetValueOnChanged(CurrentValue + amount);

    public void Add_Int(int amount) => Add(amount);

    public void Add_Float(float amount) => Add(amount);

    public override void SavePersistentData(PersistentData data)
    {
        // The base stores the persistent children, which would be missing from the save without
        // this call.
        base.SavePersistentData(data);
        data.Set(SaveKey, CurrentValue);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        CurrentValue = data.Get(SaveKey, _startValue);
    }
}
