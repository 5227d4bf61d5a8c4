namespace Dunegale.Game;

/// <summary>Runs after the player or another bot for a while; the bot's attack view strikes once it is in reach.</summary>
public sealed class ChaseAndAttackCommand : BotCommand
{
    private const float Reach = 1f;
    private const int MaxDraws = 10;

    private readonly Character? _target;
    private float maxDuration = 10f;

    public ChaseAndAttackCommand(BotBrain brain)
        : base(brain)
    {
        var huntsPlayer = Rng.Range(0, 5) < 2;
        _target = huntsPlayer ? Bot.Round.PlayerController.Player : GetRandomButNotSelf(Bot, Bot.Controller.Bots);
    }

    public static Bot? GetRandomButNotSelf(Bot self, IReadOnlyList<Bot>? bots)
    {
        if (bots is not { Count: >= 2 })
            return null;
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var bot = bots[Rng.Range(0, bots.Count)];
            if (bot != self)
                return bot;
        }
        return null;
    }

    public override void Execute()
    {
        maxDuration -= Clock.Delta;
        if (maxDuration <= 0 || Bot.Died.IsDead || _target is null || _target.Died.IsDead)
        {
            Undo();
            return;
        }

        var position = _target.Transform.Position;
        if (!_target.Status.IsInvinsible && Vec3.Distance(Bot.Transform.Position, position) > Reach)
            Bot.Move.InvokeOnBotMove(position);
        else if (Bot.Move.IsMove)
            Bot.Move.InvokeOnBotMoveComplete();
    }

    public override void Undo()
    {
        Bot.Move.InvokeOnForceStop();
        Finish();
    }
}
