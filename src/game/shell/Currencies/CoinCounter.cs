namespace Dunegale.Game;

/// <summary>Shows the coin balance wherever there is no round, for as long as it is visible.</summary>
public sealed class CoinCounter : Component
{
    [Stored]
    internal UiLabel _label = null!;

    private CurrencyDoubleCSO _coins = null!;

    protected override void OnEnable()
    {
        _coins = CurrencyType.Coin.GetCurrency();
        _coins.OnValueChanged += Show;
        Show(_coins);
    }

    protected override void OnDisable() => _coins.OnValueChanged -= Show;

    private void Show(ValueCSO balance) => _label.Text = $"{balance.NumberValue}$";
}
