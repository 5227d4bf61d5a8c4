/*
 * Takes the player home from a round: the UIController passed as Data is told first, then the
 * round is left through AdOffers, and the popup hides last.
 */
namespace Dunegale.Game;

/// <summary>The in-round menu. The round goes on behind it.</summary>
public sealed class PausePopup : Popup
{
    private UIController uiController = null!;

    public override void LoadData() => uiController = (UIController)Data!;

    public void HomeClick()
    {
        uiController.InvokeOnBackToMainMenu();
        AdOffers.LeaveRound("PausePopup_ReturnHomeBtn", AdOffers.CurrentModeTitle());
        AudioManager.Current.PlayHomeMusic();
        AudioManager.PlayClick();
        HidePopup();
    }
}
