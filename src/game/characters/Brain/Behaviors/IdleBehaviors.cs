namespace Dunegale.Game;

/// <summary>Stands about. The one command is reused, so only a bot's first rest is a long one.</summary>
public sealed class BotBehaviorView_Idle : BehaviorBase
{
    private IdleCommand _idleCommandBase = null!;

    protected override void OnSetup() => _idleCommandBase = new IdleCommand(Data, 0);

    public override void DoBehavior() => Data.AddCommand(_idleCommandBase);
}

/// <summary>Hops on the spot. The one command is reused, so a bot hops once in its life.</summary>
public sealed class BotBehaviorView_IdleJump : BehaviorBase
{
    private IdleJumpCommand _idleJumpCommandBase = null!;

    protected override void OnSetup() => _idleJumpCommandBase = new IdleJumpCommand(Data);

    public override void DoBehavior() => Data.AddCommand(_idleJumpCommandBase);
}

/// <summary>Waits a moment and swings its weapon.</summary>
public sealed class BotBehaviorView_IdleAttack : BehaviorBase
{
    private IdleAttackCommand? _idleAttackCommand;

    public override void DoBehavior()
    {
        _idleAttackCommand = new IdleAttackCommand(Data, 0);
        Data.AddCommand(_idleAttackCommand);
    }
}
