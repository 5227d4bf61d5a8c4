namespace Dunegale.Game;

/// <summary>The kinds of consumable power-up.</summary>
public enum BoosterType
{
    DoubleJump,
    Shifter,
    SkipRoad,
}

/// <summary>The owned count of one kind of booster, and the events that frame a use of it.</summary>
public sealed class BoosterCSO : DoubleCSO
{
    private const string ValueKey = "Value";

    [Stored]
    internal int _duration;

    public event Action? OnActiveBooster;
    public event Action? OnDeactiveBooster;

    public double CurrentValue { get; set; }
    public override double Value => CurrentValue;
    public int Quantity => (int)CurrentValue;

    /// <summary>How many seconds a use lasts.</summary>
    public int Duration => _duration;

    public void AddValue(double value) => CurrentValue += value;

    public void AddValueChanged(double value)
    {
        AddValue(value);
        InvokeValueChanged();
    }

    public void ConsumeBooster()
    {
        if (CurrentValue > 0)
            CurrentValue--;
    }

    /// <summary>Starts a use. With none owned it is free: an advert has paid for it.</summary>
    public void InvokeActiveBooster()
    {
        ConsumeBooster();
        OnActiveBooster?.Invoke();
    }

    public void InvokeDeactiveBooster() => OnDeactiveBooster?.Invoke();

    public override void WakeUp()
    {
        base.WakeUp();
        CurrentValue = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(ValueKey, CurrentValue);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        CurrentValue = data.Get(ValueKey, 0);
    }
}
