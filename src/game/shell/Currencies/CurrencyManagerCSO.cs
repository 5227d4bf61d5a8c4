namespace Dunegale.Game;

/// <summary>Holds the balance of each currency.</summary>
public sealed class CurrencyManagerCSO : ComposedSO
{
    [Stored]
    public Dictionary<CurrencyType, CurrencyDoubleCSO> Currencies { get; set; } = [];

    public double GetValue(CurrencyType type) => Currencies[type].Value;

    public void AddValue(CurrencyType type, double amount) => Currencies[type].AddValue(amount);

    public void AddValueChanged(CurrencyType type, double amount) => Currencies[type].AddValueChanged(amount);
}

/// <summary>A saved running total of coins earned or spent.</summary>
public sealed class CoinInOutCSO : VariableDoubleCSO;
