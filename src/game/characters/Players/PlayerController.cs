namespace Dunegale.Game;

/// <summary>Owns the player for one round: relays jump input, announces deaths, revives and respawns.</summary>
public sealed class PlayerController
{
    public PlayerController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        Player = new Player(this);
        Player.Died.OnDied += InvokeDied;
    }

    public Player Player { get; }
    public GamePlayController GamePlayController { get; }
    public FloatingJoystick Joystick => GamePlayController.MoveJoystick;
    public UIController UIController => GamePlayController.UIController;
    public MapController MapController => GamePlayController.MapController;
    public CameraController CameraController => GamePlayController.CameraController;

    /// <summary>False tells the listeners that no revive will come.</summary>
    public event Action<bool>? OnPlayerRevived;

    /// <summary>Raised ahead of the death view, so handlers still see the player alive.</summary>
    public event Action? OnPlayerDied;
    public event Action<PlayerView>? OnPlayerSpawned;

    public void InvokePlayerJump() => Player.Jump.InvokeOnJump();

    public void InvokeOnJumpHold(bool isHolding) => Player.Jump.SetHoldJump(isHolding);

    public void InvokeDied() => OnPlayerDied?.Invoke();

    public void InvokePlayerRevived(bool isRevived)
    {
        if (isRevived)
        {
            Player.Died.SetDead(false);
            Player.Died.InvokeRevived();
        }
        OnPlayerRevived?.Invoke(isRevived);
    }

    public void InvokePlayerSpawned() => OnPlayerSpawned?.Invoke(Player.View);

    public void UpdatePosition(Vec3 position, Vec3 eulerAngles)
    {
        Player.View.Place(position, eulerAngles);
        // Or the run that it died in would carry on from the new place.
        Player.Move.InvokeOnForceStop();
        InvokePlayerSpawned();
    }
}
