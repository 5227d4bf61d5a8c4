namespace Dunegale.Game;

/// <summary>The model of the list of bots still in the round.</summary>
public sealed class Leaderboard(UIController uiController)
{
    public UIController UIController { get; } = uiController;
    public BotController BotController => UIController.GamePlayController.BotController;
}

/// <summary>A row for each bot, which goes for good at the bot's first death.</summary>
public sealed class LeaderboardView : View<Leaderboard>
{
    [Stored]
    internal Template<LeaderboardItem> _itemTemplate = null!;

    [Stored]
    internal Transform _container = null!;

    private readonly Dictionary<Bot, LeaderboardItem> _items = [];

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.BotController.OnBotDied += HideRow;
        foreach (var bot in Data.BotController.Bots)
        {
            _items[bot] = _itemTemplate.Instantiate(_container);
            _items[bot].Initialize(bot.Visual.BotName);
        }
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.BotController.OnBotDied -= HideRow;
    }

    private void HideRow(Bot bot)
    {
        if (_items.TryGetValue(bot, out var row))
            row.SetShown(false);
    }
}

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardItem : Component
{
    [Stored]
    internal UiLabel _nameTxt = null!;

    public void Initialize(string name) => _nameTxt.Text = name;
}
