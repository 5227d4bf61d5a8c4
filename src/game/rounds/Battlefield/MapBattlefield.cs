namespace Dunegale.Game;

/// <summary>The fight of the player against the six bots.</summary>
public sealed class MapBattlefield(MapController mapController) : MapModel(mapController)
{
    /// <summary>The player has picked a weapon, and the bots may start.</summary>
    public event Action? OnStartGame;

    public void InvokeOnStartGame() => OnStartGame?.Invoke();
}
