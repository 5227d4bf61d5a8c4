/*
 * Builds a random arena, shows the weapon popup, and starts the fight when that popup has finished
 * hiding. A reload keeps the drawn stage but offers the weapons again.
 */
namespace Dunegale.Game;

/// <summary>Draws an arena, and starts the fight once the player has picked a weapon.</summary>
public sealed class StartStage_BattlefieldSO : StartStage_GameModeSO
{
    private SelectWeaponPopup popup = null!;

    public override void CreateGame()
    {
        Mode.RandomStage();
        SpawnGameMode();
        OfferWeapons();
    }

    public override void ReloadGame()
    {
        base.ReloadGame();
        OfferWeapons();
    }

    public void Data_OnHideCompleteAction()
    {
        // Unsubscribing first keeps a later hide of the same popup from starting the fight again.
        popup.OnHideCompleteAction -= Data_OnHideCompleteAction;
        gamePlayControllerView.Data.MapController.MapBattlefield.InvokeOnStartGame();
    }

    private void OfferWeapons()
    {
        popup = PopupManager.Current.ShowImmediately<SelectWeaponPopup>(gamePlayControllerView.Data)!;
        // Removing an absent handler does nothing, and removing a present one prevents a double
        // start.
        popup.OnHideCompleteAction -= Data_OnHideCompleteAction;
        popup.OnHideCompleteAction += Data_OnHideCompleteAction;
    }
}
