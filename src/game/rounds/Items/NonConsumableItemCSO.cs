/*
 * Holds whether an item is owned and how many ads were watched for it, and carries both through
 * saving and loading. WakeUp resets them, so it has to come before LoadPersistentData, not after.
 */
namespace Dunegale.Game;

/// <summary>An item that, once obtained, is owned for good.</summary>
public class NonConsumableItemCSO : ShopItemCSO
{
    private const string IsUnlockKey = "IsUnlock";
    private const string AdsWatchedKey = "AdsWatchedAmount";

    [Stored]
    internal int _itemID;

    public int ItemID => _itemID;
    private bool _isUnlock;
    private int _adsWatchedAmount;

    public bool IsUnlock => _isUnlock;
    public int AdsWatchedAmount => _adsWatchedAmount;

    /// <summary>
    /// Takes no payment: callers settle the price first, as WeaponCSO.UnlockWeapon does. Repeating
    /// it changes nothing.
    /// </summary>
    public void Purchase() => _isUnlock = true;

    /// <summary>
    /// Only counts; reaching a price does not unlock the item here.
    /// </summary>
    public void WatchAds() => _adsWatchedAmount++;

    public override void WakeUp()
    {
        base.WakeUp();
        _isUnlock = false;
        _adsWatchedAmount = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(IsUnlockKey, IsUnlock);
        data.Set(AdsWatchedKey, AdsWatchedAmount);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _isUnlock = data.Get(IsUnlockKey, false);
        _adsWatchedAmount = data.Get(AdsWatchedKey, 0);
    }
}
