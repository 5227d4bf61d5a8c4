/*
 * Holds a balance together with the part of it that the counter shouldn't show yet, and reports
 * changes of the real and the displayed amount separately. A balance made by Dispatching passes
 * both on to the EventDispatcher under the given event names.
 */
using Corvane.DataArchitecture;

namespace Corvane.Idle;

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
            // There is no test for equality, so setting the same balance again still notifies. The
            // displayed amount depends on Value too, hence both callbacks.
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

    /// <summary>
    /// With a Value of 120 and 20 still flying, the counter shows 100.
    /// </summary>
    public double DisplayValue => Value - FlyingValue;

    public static implicit operator double(CurrencyValue currency) => currency.Value;

    public override string ToString() => Value.ToString();

    internal static CurrencyValue Dispatching(string changed, string displayChanged)
    {
        var currency = new CurrencyValue();
        // The amount is read when the callback runs, not when it is created. Listeners must be
        // added with +=, since a plain assignment would cut off the dispatch.
        currency.OnValueChanged = () => EventDispatcher.Instance.Dispatch(changed, currency.Value);
        currency.OnDisplayValueChanged = () => EventDispatcher.Instance.Dispatch(displayChanged, currency.DisplayValue);
        return currency;
    }
}
