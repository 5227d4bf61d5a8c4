namespace Dunegale.Game;

/// <summary>A brain that makes for high ground before a flood and for a camp fire before a blizzard.</summary>
public sealed class BotBrainView_Disaster : BotBrainView
{
    [Stored]
    internal BehaviorStrategy _safeStrategy = null!;

    [Stored]
    internal BehaviorStrategy _highStrategy = null!;

    [Stored]
    internal BehaviorStrategy _stayNearStrategy = null!;

    protected override void RandomBehavior()
    {
        _currentStrategy = Bot.Controller.MapController.GameConfig.CurrentDisasterType switch
        {
            DisasterType.FlashFlood or DisasterType.Tsunami or DisasterType.Lava when !Data.FindHighPlace =>
                _highStrategy,
            DisasterType.Blizzard when Data.StayShelter => _stayNearStrategy,
            DisasterType.Blizzard when !Data.FindShelter => _safeStrategy,
            _ => _normalStrategy,
        };
        base.RandomBehavior();
    }
}
