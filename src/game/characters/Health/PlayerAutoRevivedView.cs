/*
 * Waits for the controller's death event, then asks the same controller for a revive after the
 * delay.
 */
namespace Dunegale.Game;

/// <summary>Revives the player by itself, shortly after each death.</summary>
public sealed class PlayerAutoRevivedView : View<PlayerDied>
{
    [Stored]
    internal float _delay = 1f;

    private PlayerController Controller => Data.Player.Controller;

    protected override void OnSetup() => Controller.OnPlayerDied += Data_OnPlayerDied;

    protected override void OnTeardown() => Controller.OnPlayerDied -= Data_OnPlayerDied;

    private void Data_OnPlayerDied()
    {
        // Drops a wait still running, so a repeated death event restarts the delay.
        StopAllRoutines();
        this.DelayAction(() => Controller.InvokePlayerRevived(true), _delay);
    }
}
