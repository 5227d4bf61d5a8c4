namespace Dunegale.Game;

/// <summary>Walks to a point. A point the bot cannot come within half a unit of keeps it walking.</summary>
public sealed class MoveCommand(BotBrain brain, Vec3 targetPosition) : BotCommand(brain)
{
    private const float ArrivalDistance = 0.5f;

    private readonly Vec3 _targetPosition = targetPosition;

    public override void Execute()
    {
        if (Bot.Status.IsKnockbacked)
            return;
        Bot.Move.InvokeOnBotMove(_targetPosition);
        if (Vec3.Distance(Bot.Transform.Position, _targetPosition) >= ArrivalDistance)
            return;
        Bot.Move.InvokeOnBotMoveComplete();
        Bot.Move.SetIsMove(false);
        Finish();
    }
}
