namespace Dunegale.Game;

/// <summary>A breather on the course that counts the checkpoint as a win; play goes on afterwards.</summary>
public sealed class EndCheckpointPopup : SkinProgressPopup
{
    public override bool IsWin => true;

    public override void LoadData() => UnlockSkin();

    public void ClickReturnHome()
    {
        PallexAdsSdk.ShowInterstitial(
            $"{GameManager.Current.ModeName}_EndCheckpointPopup_NoThankBtn",
            AdOffers.TitleKey,
            "EndCheckpointPopup"
        );
        HidePopup();
    }
}
