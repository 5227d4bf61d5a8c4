using Dunegale.Game;

namespace Dunegale.Parkour;

/// <summary>Fidgets on a checkpoint by replaying a short route.</summary>
public sealed class BotBehaviorView_Idle : BehaviorBase
{
    [Stored]
    internal KeyEventData[] _idleBehavior = [];

    public override void DoBehavior() => Data.AddCommand(new FollowOrderCommand(Data, _idleBehavior.GetRandom()));
}
