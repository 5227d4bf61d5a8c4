/*
 * Holds one currency's balance and offers two ways to change it, silently or with an event for the
 * counters on screen. Neither checks the amount, so a negative one spends;
 * CurrencyExtensions.MinusValue compares it with the balance beforehand.
 */
namespace Dunegale.Game;

/// <summary>The kinds of soft currency.</summary>
public enum CurrencyType
{
    Gem,
    Coin,
}

/// <summary>The saved balance of one currency.</summary>
public sealed class CurrencyDoubleCSO : DoubleCSO
{
    private const string ValueKey = "Value";
    private const double LevelBonus = 100_000;

    [Stored]
    internal CurrencyType _currencyType;

    public CurrencyType CurrencyType => _currencyType;
    public double CurrentValue { get; set; }
    public override double Value => CurrentValue;

    /// <summary>
    /// Raises no event, so a counter shows the old balance until something else redraws it.
    /// </summary>
    public void AddValue(double amount) => CurrentValue += amount;

    public void AddValueChanged(double amount)
    {
        // Added before the event, so that listeners read the new balance.
        AddValue(amount);
        InvokeValueChanged();
    }

    public void IncreaseLevel() => AddValueChanged(LevelBonus);

    public void ResetValue()
    {
        CurrentValue = 0;
        InvokeValueChanged();
    }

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
        // Data without an entry gives zero; listeners are not told of the loaded balance.
        CurrentValue = data.Get(ValueKey, 0d);
    }
}
