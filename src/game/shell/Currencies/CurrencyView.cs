/*
 * Keeps a label in step with the coin balance: set-up subscribes and teardown unsubscribes, so
 * that the longer-lived balance does not go on calling a view that is gone.
 */
namespace Dunegale.Game;

/// <summary>The coin counter of the in-round screen.</summary>
public sealed class CurrencyView : View<UIController>
{
    [Stored]
    internal UiLabel _moneyText = null!;

    private CurrencyDoubleCSO _coins = null!;

    protected override void OnSetup()
    {
        base.OnSetup();
        _coins = CurrencyType.Coin.GetCurrency();
        _coins.OnValueChanged += Show;
        // The event reports only changes, so the first balance is drawn by hand.
        Show(_coins);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _coins.OnValueChanged -= Show;
    }

    protected override void OnDestroy() => Teardown();

    private void Show(ValueCSO changed) => _moneyText.Text = $"{_coins.Value}$";
}
