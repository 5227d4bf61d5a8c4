/*
 * Creates the round's bots as plain objects and relays their deaths and revives to subscribers.
 * The bots exist as soon as the controller does; a spawner view later walks the list and gives
 * each one its scene object.
 */
namespace Dunegale.Game;

/// <summary>Owns the six bots of a round and announces their deaths and revives.</summary>
public sealed class BotController
{
    public const int BotCount = 6;

    public BotController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        // Runs after GamePlayController is set, because the new bots reach their round through
        // this controller.
        GenerateBotConfig();
    }

    public GamePlayController GamePlayController { get; }
    public List<Bot> Bots { get; private set; } = [];
    public MapController MapController => GamePlayController.MapController;
    public CameraController CameraController => GamePlayController.CameraController;

    public event Action<Bot>? OnBotDied;
    public event Action<Bot>? OnBotRevived;

    /// <summary>
    /// Replaces the whole list with new bots that have no view yet, so references to earlier bots
    /// no longer match it.
    /// </summary>
    public void GenerateBotConfig() => Bots = [.. Enumerable.Range(0, BotCount).Select(_ => new Bot(this))];

    public void InvokeOnBotDied(Bot bot) => OnBotDied?.Invoke(bot);

    public void InvokeOnBotRevived(Bot bot)
    {
        // Subscribers of the controller hear of the revive before the bot's own Died part does.
        OnBotRevived?.Invoke(bot);
        bot.Died.InvokeRevived();
    }

    public void UpdatePosition(BotView view, Vec3 position, Vec3 eulerAngles) => view.Place(position, eulerAngles);
}
