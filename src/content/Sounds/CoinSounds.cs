namespace Dunegale.Content;

/// <summary>Chimes when coins are earned and rings the till when they are spent.</summary>
internal sealed class CoinSounds : Component
{
    private double _balance;

    protected override void OnStart() => _balance = CurrencyType.Coin.GetValue();

    protected override void OnLateUpdate()
    {
        double balance = CurrencyType.Coin.GetValue();
        if (balance != _balance)
            AudioManager.Current.PlaySFX(name: balance > _balance ? SoundNames.Coin : SoundNames.Purchase);
        _balance = balance;
    }
}
