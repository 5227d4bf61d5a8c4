namespace Dunegale.Content;

/// <summary>
/// Makes some bots careful: once safe, they swap their roaming for staying put. Without it nearly every bot strolls
/// off its roof again before the water is up.
/// </summary>
internal sealed class Caution : View<BotBrain>
{
    private const float CarefulShare = 0.6f;

    [Stored]
    internal BotBrainView_Disaster _brain = null!;

    private readonly BehaviorStrategy _roaming = BotStrategies.Roam;
    private readonly BehaviorStrategy _waiting = BotStrategies.Wait;
    private readonly BehaviorStrategy _searching = BotStrategies.Search;
    private bool _isCareful;
    private float _floodLine;

    protected override void OnSetup()
    {
        _isCareful = Rng.Shared.Chance(CarefulShare);
        _floodLine = Data.Bot.Round.MapController.CurrentMapBuildingConfig.FloodHeight();
    }

    protected override void OnUpdate()
    {
        if (!_isCareful)
            return;
        BaseStatus status = Data.Bot.Status;
        _brain._normalStrategy = Data.Bot.Round.MapController.GameConfig.CurrentDisasterType switch
        {
            DisasterType.FlashFlood or DisasterType.Tsunami or DisasterType.Lava => Data.Bot.Transform.Position.Y
            > _floodLine
                ? _waiting
                : _brain._highStrategy,
            DisasterType.Blizzard => status.IsNearCampFire ? _waiting : _brain._safeStrategy,
            DisasterType.AcidRain => status.IsInsideBuilding ? _waiting : _searching,
            _ => _roaming,
        };
    }
}
