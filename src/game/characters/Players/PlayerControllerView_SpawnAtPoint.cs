/*
 * Builds the player's view, places it and only then listens for revives, so the first placement
 * does not pass through the revive event. A later revive that arrives as true repeats that
 * placement; false declares defeat.
 */
namespace Dunegale.Game;

/// <summary>Starts and revives the player at one point, and ends the round when a revive is turned down.</summary>
public sealed class PlayerControllerView_SpawnAtPoint : PlayerSpawnerView
{
    [Stored]
    internal Transform playerSpawnPoint = null!;

    protected override void OnSetup()
    {
        GenaratePlayer();
        // Needs the view that GenaratePlayer has just set, because UpdatePosition moves
        // Player.View.
        Respawn();
        Data.OnPlayerRevived += Data_OnPlayerRevived;
        Data.MapController.OnEndGame += Data_OnEndGame;
    }

    protected override void OnTeardown()
    {
        Data.OnPlayerRevived -= Data_OnPlayerRevived;
        Data.MapController.OnEndGame -= Data_OnEndGame;
    }

    private void Respawn() => Data.UpdatePosition(playerSpawnPoint.Position, playerSpawnPoint.EulerAngles);

    private void Data_OnPlayerRevived(bool isRevived)
    {
        if (isRevived)
            Respawn();
        else
            Defeat.Declare(Data.GamePlayController, this);
    }

    private void Data_OnEndGame() => Data.Player.Status.SetInvincible(true);
}
