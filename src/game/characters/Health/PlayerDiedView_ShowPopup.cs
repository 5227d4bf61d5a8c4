/*
 * Listens for the player's death from setup to teardown. Each death spends one of CanRevive and
 * schedules the revive popup, or declares defeat at once when none is left. Nothing happens once
 * play is decided.
 */
namespace Dunegale.Game;

/// <summary>Answers the player's death with a revive offer while any is left, and after that with the loss.</summary>
public sealed class PlayerDiedView_ShowPopup : View<PlayerDied>
{
    [Stored]
    public int CanRevive = 1;

    private PlayerController Controller => Data.Player.Controller;

    protected override void OnSetup() => Controller.OnPlayerDied += Data_OnPlayerDied;

    protected override void OnTeardown() => Controller.OnPlayerDied -= Data_OnPlayerDied;

    private void Data_OnPlayerDied()
    {
        if (Controller.GamePlayController.IsDecided)
            return;
        if (CanRevive <= 0)
        {
            Defeat.Declare(Controller.GamePlayController, this);
            return;
        }
        CanRevive--;
        this.DelayAction(OfferRevive, Defeat.PopupDelay);
    }

    private void OfferRevive()
    {
        // Checked again, because play may be decided while the delay runs.
        if (!Controller.GamePlayController.IsDecided)
            PopupManager.Current.ShowImmediately<RevivePopup>(Controller);
    }
}
