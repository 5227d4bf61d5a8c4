namespace Dunegale.Game;

/// <summary>The root of a bot's scene object; it carries the collider by which hazards find the bot.</summary>
public sealed class BotView : CharacterView<Bot>
{
    private const float SettleTime = 0.2f;

    protected override void OnSetup()
    {
        base.OnSetup();
        Tweens.After(SettleTime, CompleteSetup).TiedTo(this);
    }
}
