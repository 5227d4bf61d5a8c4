/*
 * Feeds a recording's samples to the bot's movement as their times come, counted from the
 * command's first run, and ends after the last.
 */
namespace Dunegale.Game;

/// <summary>Replays a recorded route, at most one input sample a frame.</summary>
public sealed class FollowOrderCommand(BotBrain brain, KeyEventData? keyData) : BotCommand(brain)
{
    private readonly KeyEventData? _keyData = keyData;
    private int currentIndex;
    private float elapsedTime;

    public override void Execute()
    {
        if (_keyData == null)
        {
            Finish();
            return;
        }

        elapsedTime += Clock.Delta;
        // Time runs on through a knockback or attack, so samples that fell due meanwhile play
        // late, one a frame.
        if (Bot.Status.IsKnockbacked || Bot.Attack.IsAttacking)
            return;

        var events = _keyData.events;
        if (currentIndex < events.Count && elapsedTime >= events[currentIndex].time)
            Bot.Move.InvokeOnKeyPressed(events[currentIndex++]);
        if (currentIndex >= events.Count)
            Finish();
    }
}
