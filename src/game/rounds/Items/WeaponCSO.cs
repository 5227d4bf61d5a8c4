namespace Dunegale.Game;

/// <summary>A weapon, as the shop, the chests and the bots know it.</summary>
public sealed class WeaponCSO : NonConsumableItemCSO
{
    [Stored]
    internal string _weaponName = "";

    [Stored]
    public Template<WeaponView> Template { get; set; } = null!;
    public string WeaponName => _weaponName;

    /// <summary>Buys the weapon with coins, unless it is owned or they do not cover the price.</summary>
    public void UnlockWeapon()
    {
        if (!IsUnlock && CurrencyType.Coin.MinusValue(Price, true))
            Purchase();
    }
}
