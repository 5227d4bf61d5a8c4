namespace Dunegale.Game;

/// <summary>A bot's quiet death: it vanishes in a puff, and the round is not told.</summary>
public sealed class BotDiedView : DiedView<BotDied>
{
    private const float WakeUpTime = 1.5f;

    [Stored]
    internal NavAgent _agent = null!;

    protected override void DataOnDied()
    {
        _agent.Enabled = false;
        base.DataOnDied();
        ShowDeath();
    }

    protected override void DataOnRevived()
    {
        base.DataOnRevived();
        Tweens.After(WakeUpTime, () => Data.SetDead(false)).TiedTo(this);
    }
}

/// <summary>Bursts a bot into its blocks and tells the round.</summary>
public sealed class BotDiedView_Exploside : DiedView<BotDied>
{
    [Stored]
    internal float _delay = 0.5f;

    protected override void DataOnDied()
    {
        Owner.Visual.CurrentVisualConfig.Explode();
        base.DataOnDied();
        Data.Bot.Controller.InvokeOnBotDied(Data.Bot);
        StopAllRoutines();
        this.DelayAction(Settle, _delay);
    }

    protected override void DataOnRevived()
    {
        Data.SetDead(false);
        base.DataOnRevived();
    }

    private void Settle()
    {
        ShowDeath();
        Owner.Animation.ChangeAnimationState(AnimationState.Idle);
    }
}
