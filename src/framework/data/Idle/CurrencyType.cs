namespace Corvane.Idle;

/// <summary>A world's own currency, or the one that all worlds share.</summary>
public enum CurrencyType
{
    Coin,
    Diamond,
}

/// <summary>How currencies are written.</summary>
public static class CurrencyTypeExt
{
    public static string Symbol(this CurrencyType t) =>
        t switch
        {
            CurrencyType.Coin => "$",
            CurrencyType.Diamond => "◇",
            _ => "",
        };
}
