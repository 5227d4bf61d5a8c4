namespace Dunegale.Game;

/// <summary>The shop, a tab for each kind of item; it always opens on the first.</summary>
public class ShopPopup : TabbedPopup
{
    [Stored]
    internal TabButton[] _shopTabs = [];

    [Stored]
    internal ACategory[] _shopCategories = [];

    protected override TabButton[] Tabs => _shopTabs;
    protected override ACategory[] Categories => _shopCategories;

    public override void LoadData()
    {
        _currentTab = 0;
        Initialize();
        Populate();
    }

    public void PlayButtonClick() => AudioManager.PlayClick();

    public void ClosePopup()
    {
        PallexAdsSdk.ShowInterstitial("ShopPopup");
        HidePopup();
    }

    protected override void OnBake()
    {
        _shopTabs = GetAllInChildren<TabButton>(includeInactive: true);
        _shopCategories = GetAllInChildren<ACategory>(includeInactive: true);
    }
}

/// <summary>The shop as the blind-shoot game opens it.</summary>
public sealed class BlindShootShopPopup : ShopPopup;
