/*
 * Keeps an int that is zeroed on waking and then replaced by the saved one, so waking must come
 * before loading. Later changes go straight to the field, and saving writes whatever it holds
 * then.
 */
namespace Corvane;

/// <summary>A whole number that starts at zero and is saved. Only <see cref="SetValueChanged"/> announces a change.</summary>
public class VariableNumberCSO : IntCSO
{
    private const string SaveKey = "Value";

    [Stored]
    protected internal int _number;

    public override int Value => _number;

    public void SetValue(int value) => _number = value;

    public void SetValueChanged(int value)
    {
        _number = value;
        InvokeValueChanged();
    }

    public void Add(int amount) => _number += amount;

    public void Minus(int amount) => _number -= amount;

    public override void WakeUp()
    {
        base.WakeUp();
        // Clears a number left in the asset, which would otherwise survive when there is no record
        // to load.
        _number = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(SaveKey, _number);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _number = data.Get(SaveKey, 0);
    }
}
