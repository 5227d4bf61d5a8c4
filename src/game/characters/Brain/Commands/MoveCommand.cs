namespace Dunegale.Game;

/// <summary>Walks to a point, or as far towards it as the ground allows.</summary>
public sealed class MoveCommand(BotBrain brain, Vec3 targetPosition) : BotCommand(brain)
{
    private const float ArrivalDistance = 0.5f;

    // A bot that covers less than a stride in this time is as close as it will get.
    private const float Patience = 1f;
    private const float Stride = 0.5f;

    private Vec3 _lastStride = brain.Bot.Transform.Position;
    private float _timeSinceStride;

    public override void Execute()
    {
        if (Bot.Status.IsKnockbacked)
            return;
        Bot.Move.InvokeOnBotMove(targetPosition);

        var position = Bot.Transform.Position;
        if (Vec3.Distance(position, targetPosition) >= ArrivalDistance && !IsStuck(position))
            return;
        Bot.Move.InvokeOnBotMoveComplete();
        Bot.Move.SetIsMove(false);
        Finish();
    }

    private bool IsStuck(Vec3 position)
    {
        _timeSinceStride += Clock.Delta;
        if (Vec3.Distance(position, _lastStride) >= Stride)
            (_lastStride, _timeSinceStride) = (position, 0);
        return _timeSinceStride > Patience;
    }
}
