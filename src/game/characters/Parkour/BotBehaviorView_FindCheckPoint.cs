namespace Dunegale.Game;

/// <summary>Runs one of the routes that start at the bot's checkpoint.</summary>
public sealed class BotBehaviorView_FindCheckPoint : BehaviorBase
{
    public override void DoBehavior()
    {
        if (Bot.Waypoint.CurrentWaypoint?.Waypoints is { } route)
            Data.AddCommand(new FollowOrderCommand(Data, route));
    }
}
