using Dunegale.Game;

namespace Dunegale.Parkour;

/// <summary>Fidgets on a checkpoint by replaying a short route.</summary>
public sealed class BotBehaviorView_Idle : BehaviorBase
{
    [Stored]
    internal KeyEventData[] _idleBehavior = [];

    private FollowOrderCommand? _idleCommand;

    public override void DoBehavior()
    {
        _idleCommand = new FollowOrderCommand(Data, _idleBehavior.GetRandom());
        Data.AddCommand(_idleCommand);
    }
}
