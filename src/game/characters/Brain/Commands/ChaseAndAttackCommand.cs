namespace Dunegale.Game;

/// <summary>Runs after the player or another bot for a while; the bot's attack view strikes once it is in reach.</summary>
public sealed class ChaseAndAttackCommand : BotCommand
{
    private const float Reach = 1f;
    private const int MaxDraws = 10;

    private readonly BaseStatus? status;
    private readonly BaseDied? target;
    private readonly Transform? targetTransform;
    private float maxDuration;

    // Kept for the tuning of reach by weapon; the chase itself closes to one unit whatever the weapon.
    internal readonly float meleeRange = 1.5f;
    internal readonly float projectileRange = 3f;

    public ChaseAndAttackCommand(BotBrain brain)
        : base(brain)
    {
        maxDuration = 10f;
        Character? chased;
        if (Rng.Range(0, 5) < 2)
        {
            chased = Bot.Round.PlayerController.Player;
            if (chased is null)
            {
                Finish();
                return;
            }
        }
        else
        {
            chased = GetRandomButNotSelf(Bot, Bot.Controller.Bots);
        }

        if (chased is not null && ViewOf(chased) != null)
            (targetTransform, target, status) = (chased.Transform, chased.Died, chased.Status);
        else
            // Said before the command is queued, so the queue is empty then; the command ends on its first run.
            Finish();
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
        if (maxDuration <= 0 || Bot.Died.IsDead || targetTransform == null || target!.IsDead)
        {
            Finish();
            return;
        }

        // An invisible target is not followed, and the walk goes on to where it was last seen.
        if (status!.IsInvinsible)
            return;
        var position = targetTransform.Position;
        if (Vec3.Distance(Bot.Transform.Position, position) > Reach)
            Bot.Move.InvokeOnBotMove(position);
    }

    public override void Undo()
    {
        Bot.Move.InvokeOnForceStop();
        Finish();
    }

    private static Component? ViewOf(Character character) =>
        character switch
        {
            Player player => player.View,
            Bot bot => bot.View,
            _ => null,
        };
}
