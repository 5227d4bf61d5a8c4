namespace Dunegale.Game;

/// <summary>The player's look: the equipped skin.</summary>
public sealed class PlayerVisual : BaseVisual
{
    public PlayerVisual(Player player)
        : base(player)
    {
        Player = player;
        CurrentCharacter = SkinManagerCSO.CurrentCharacter;
    }

    public Player Player { get; }

    public event Action? OnUpdateCurrentVisual;

    /// <summary>
    /// Has the model rebuilt from the skin the round began with; a skin equipped since, from a chest, shows from the next
    /// round on.
    /// </summary>
    public void InvokeUpdateCurrentVisual() => OnUpdateCurrentVisual?.Invoke();
}
