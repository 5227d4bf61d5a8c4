/*
 * Holds two aimless walks that differ in reach and height. Both sample random spots around the bot
 * through TryFindGround, which gives up after ten tries, and queue the walk with MoveTo.
 */
namespace Dunegale.Game;

/// <summary>Strolls to a random spot at ground level.</summary>
public sealed class BotBehaviorView_Wander : BehaviorBase
{
    private const float Radius = 20f;
    private const float Tolerance = 2f;

    private MoveCommand? _wanderCommandBase;
    private Vec3 position;

    public override void DoBehavior()
    {
        position = Vec3.Zero;
        // Height is set to 0 before the search, so a bot at (4, 3.2, 7) searches around (4, 0, 7),
        // up to 20 away and within 2 of walkable ground.
        if (TryFindGround(Bot.Transform.Position with { Y = 0 }, Radius, Tolerance, out var ground))
        {
            position = ground;
            _wanderCommandBase = MoveTo(position);
            return;
        }
        Log.Warning("Couldn't find a valid point on the NavMesh after multiple tries.");
        Data.InvokeCommandFinish();
    }
}

/// <summary>Shuffles a step or two on the storey it is on.</summary>
public sealed class BotBehaviorView_WanderNear : BehaviorBase
{
    private const float Radius = 2f;
    private const float Tolerance = 1f;

    private MoveCommand? _findShelterCommandBase;

    public override void DoBehavior()
    {
        Log.Info("Doing WanderShelter Behavior");
        var here = Bot.Transform.Position;
        // Keeps the bot's own height as the centre, with a small tolerance. If no try succeeds the
        // target is where the bot stands, so a command is queued either way.
        _findShelterCommandBase = MoveTo(TryFindGround(here, Radius, Tolerance, out var ground) ? ground : here);
    }
}
