namespace Dunegale.Game;

/// <summary>Makes the player's scene object when the round is set up.</summary>
public abstract class PlayerSpawnerView : View<PlayerController>
{
    [Stored]
    internal Template<PlayerView> playerView = null!;

    [Stored]
    internal Transform playerContainer = null!;

    protected override void OnBake() => playerContainer = Transform.Root.Find("Container/PlayerContainer")!;

    protected override void OnDestroy() => Teardown();

    protected void GenaratePlayer()
    {
        var view = playerView.Instantiate(playerContainer);
        Data.Player.SetView(view);
        view.Setup(Data.Player);
    }
}

/// <summary>Makes the player and announces it as a revive, which the map answers by placing it.</summary>
public sealed class PlayerControllerView : PlayerSpawnerView
{
    protected override void OnSetup()
    {
        GenaratePlayer();
        Data.InvokePlayerRevived(true);
    }
}
