namespace Dunegale.Game;

/// <summary>The shop, a tab for each kind of item; it always opens on the first.</summary>
public class ShopPopup : TabbedPopup
{
    public override void LoadData()
    {
        CurrentTab = 0;
        Initialize();
        Populate();
    }

    public void PlayButtonClick() => AudioManager.PlayClick();

    public void ClosePopup()
    {
        PallexAdsSdk.ShowInterstitial("ShopPopup");
        HidePopup();
    }
}

/// <summary>The shop as the blind-shoot game opens it.</summary>
public sealed class BlindShootShopPopup : ShopPopup;
