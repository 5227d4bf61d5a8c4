namespace Corvane.Idle;

/// <summary>What each level costs, and in which currency.</summary>
[Serializable]
public class CurrencyCost
{
    public CurrencyType type;
    public IncrementNumber? cash = new();
    public IncrementNumber? diamond = new();

    private IncrementNumber? Formula => type == CurrencyType.Coin ? cash : diamond;

    public double GetCost(int level) => Formula?.GetValue(level) ?? 0;

    /// <summary>Both ends are included.</summary>
    public double GetCost(int levelFrom, int levelTo) => Formula?.GetValue(levelFrom, levelTo, 1) ?? 0;
}
