namespace Dunegale.Game;

/// <summary>A bot's look: a random skin of the whole catalogue and a random name.</summary>
public sealed class BotVisual : BaseVisual
{
    public BotVisual(Bot bot)
        : base(bot)
    {
        Bot = bot;
        CurrentCharacter = SkinManagerCSO.RandomCharacter();
        BotName = UniverseController.Current.Universe.GameConfig.BotNameConfig.GetRandomUserName();
    }

    public Bot Bot { get; }
    public string BotName { get; }
}
