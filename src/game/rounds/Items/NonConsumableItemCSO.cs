namespace Dunegale.Game;

/// <summary>An item that, once obtained, is owned for good.</summary>
public class NonConsumableItemCSO : ShopItemCSO
{
    private const string IsUnlockKey = "IsUnlock";
    private const string AdsWatchedKey = "AdsWatchedAmount";

    [Stored]
    internal int _itemID;

    public int ItemID => _itemID;
    public bool IsUnlock { get; private set; }
    public int AdsWatchedAmount { get; private set; }

    public void Purchase() => IsUnlock = true;

    public void WatchAds() => AdsWatchedAmount++;

    public override void WakeUp()
    {
        base.WakeUp();
        IsUnlock = false;
        AdsWatchedAmount = 0;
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
        IsUnlock = data.Get(IsUnlockKey, false);
        AdsWatchedAmount = data.Get(AdsWatchedKey, 0);
    }
}
