namespace Dunegale.Game;

/// <summary>Stands still for a few seconds.</summary>
public sealed class IdleCommand : BotCommand
{
    private float idleTime;

    /// <summary>The rest is as long for any <paramref name="timer"/>; a 0 only draws its length a second time.</summary>
    public IdleCommand(BotBrain brain, float timer)
        : base(brain)
    {
        idleTime = Rng.Range(3f, 5f);
        if (timer == 0)
            idleTime = Rng.Range(3f, 5f);
    }

    public override void Execute()
    {
        idleTime -= Clock.Delta;
        if (idleTime <= 0)
            Finish();
    }
}

/// <summary>Stands still for a moment, then attacks whatever is in front.</summary>
public sealed class IdleAttackCommand : BotCommand
{
    private float idleTime;

    public IdleAttackCommand(BotBrain brain, float timer)
        : base(brain)
    {
        idleTime = Rng.Range(3f, 5f);
        if (timer == 0)
            idleTime = Rng.Range(1f, 2f);
    }

    public override void Execute()
    {
        idleTime -= Clock.Delta;
        if (idleTime > 0)
            return;
        Bot.Attack.InvokePreAttack();
        Finish();
    }
}

/// <summary>Jumps once and ends on landing.</summary>
public sealed class IdleJumpCommand(BotBrain brain) : BotCommand(brain)
{
    private bool _alreadyDone;

    public override void Execute()
    {
        if (!_alreadyDone)
        {
            _alreadyDone = true;
            Bot.Jump.InvokeOnJump();
        }
        else if (!Bot.Jump.IsJumping)
        {
            Finish();
        }
    }
}
