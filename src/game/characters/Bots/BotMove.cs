namespace Dunegale.Game;

/// <summary>A bot's movement, and the requests its commands make of its move view.</summary>
public sealed class BotMove(Bot bot) : BaseMove(bot)
{
    public Bot Bot { get; } = bot;

    public event Action<Vec3>? OnBotMove;
    public event Action? OnBotMoveComplete;
    public event Action<KeyEvent>? OnKeyPressed;

    public void InvokeOnBotMove(Vec3 target)
    {
        SetIsMove(true);
        OnBotMove?.Invoke(target);
    }

    public void InvokeOnBotMoveComplete() => OnBotMoveComplete?.Invoke();

    public void InvokeOnKeyPressed(KeyEvent keyEvent) => OnKeyPressed?.Invoke(keyEvent);
}
