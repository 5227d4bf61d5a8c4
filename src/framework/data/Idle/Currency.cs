using System.Globalization;
using Corvane.DataArchitecture;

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

/// <summary>The events of the <see cref="EventDispatcher"/> that carry a new balance, as a double.</summary>
public static class EventNames
{
    public const string DiamondChanged = "Idle.DiamondChanged";
    public const string DiamondDisplayChanged = "Idle.DiamondDisplayChanged";
    public const string CashChanged = "Idle.CashChanged";
    public const string CashDisplayChanged = "Idle.CashDisplayChanged";
}

/// <summary>A balance, part of which may still be flying across the screen to its counter.</summary>
public class CurrencyValue : IValue<double>
{
    public Action? OnValueChanged;
    public Action? OnDisplayValueChanged;

    public double Value
    {
        get;
        set
        {
            field = value;
            OnValueChanged?.Invoke();
            OnDisplayValueChanged?.Invoke();
        }
    }

    public double FlyingValue
    {
        get;
        set
        {
            field = value;
            OnDisplayValueChanged?.Invoke();
        }
    }

    public double DisplayValue => Value - FlyingValue;

    public static implicit operator double(CurrencyValue currency) => currency.Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    internal static CurrencyValue Dispatching(string changed, string displayChanged)
    {
        var currency = new CurrencyValue();
        currency.OnValueChanged = () => EventDispatcher.Instance.Dispatch(changed, currency.Value);
        currency.OnDisplayValueChanged = () => EventDispatcher.Instance.Dispatch(displayChanged, currency.DisplayValue);
        return currency;
    }
}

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
