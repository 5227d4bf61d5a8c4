namespace Dunegale.Game;

/// <summary>Runs one of the routes that start at the bot's checkpoint.</summary>
public sealed class BotBehaviorView_FindCheckPoint : BehaviorBase
{
    private KeyEventData? _waypoints;
    private FollowOrderCommand? _followCommand;

    public override void DoBehavior()
    {
        _waypoints = null;
        if (Bot.Waypoint.CurrentWaypoint?.Waypoints is not { } route)
            return;
        _waypoints = route;
        _followCommand = new FollowOrderCommand(Data, _waypoints);
        Data.AddCommand(_followCommand);
    }
}
