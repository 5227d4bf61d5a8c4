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

    /// <summary>Has the model rebuilt from the skin that is equipped now, which a chest may just have changed.</summary>
    public void InvokeUpdateCurrentVisual()
    {
        CurrentCharacter = SkinManagerCSO.CurrentCharacter;
        OnUpdateCurrentVisual?.Invoke();
    }
}
