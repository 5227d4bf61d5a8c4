/*
 * Gathers the disaster settings in one asset and holds the round's mutable choice of disaster. A
 * start stage sets StopRandomDisaster, and CurrentDisasterType too when the disaster is fixed,
 * before it spawns the round. GetRandomDisaster overwrites CurrentDisasterType without looking at
 * the flag, so its caller has to test StopRandomDisaster first.
 */
namespace Dunegale.Game;

/// <summary>The settings of every disaster round, and the disaster of the current or next one.</summary>
public sealed class GameConfigSO : Asset
{
    /// <summary>
    /// Start stages that fix the disaster write this before they spawn the round, and
    /// GetRandomDisaster replaces it.
    /// </summary>
    [Stored]
    public DisasterType CurrentDisasterType { get; set; }

    [Stored]
    public DisasterConfigSO DisasterConfig { get; set; } = null!;

    [Stored]
    public ProgressionConfigSO ProgressionConfig { get; set; } = null!;

    [Stored]
    public AcidRainConfigSO AcidRainConfig { get; set; } = null!;

    [Stored]
    public AvalancheConfigSO AvalancheConfig { get; set; } = null!;

    [Stored]
    public BlizzardConfigSO BlizzardConfig { get; set; } = null!;

    [Stored]
    public DeadlyVirusConfigSO DeadlyVirusConfig { get; set; } = null!;

    [Stored]
    public EarthquakeConfigSO EarthquakeConfig { get; set; } = null!;

    [Stored]
    public FireConfigSO FireConfig { get; set; } = null!;

    [Stored]
    public FlashFloodConfigSO FlashFloodConfig { get; set; } = null!;

    [Stored]
    public MeteorShowerConfigSO MeteorShowerConfig { get; set; } = null!;

    [Stored]
    public TornadoConfigSO TornadoConfig { get; set; } = null!;

    [Stored]
    public ThunderStormConfigSO ThunderStormConfig { get; set; } = null!;

    [Stored]
    public TsunamiConfigSO TsunamiConfig { get; set; } = null!;

    [Stored]
    public VolcanoticEruptionConfigSO VolcanoticEruptionConfig { get; set; } = null!;

    [Stored]
    public SandstormConfigSO SandstormConfig { get; set; } = null!;

    [Stored]
    public BotNameConfigSO BotNameConfig { get; set; } = null!;

    /// <summary>Rounds keep <see cref="CurrentDisasterType"/> and do not draw one.</summary>
    [Stored]
    public bool StopRandomDisaster { get; set; }

    [Stored]
    public bool StopRandomMap { get; set; }

    /// <summary>Draws the round's disaster; a player who is still learning to move always gets the tornado.</summary>
    public void GetRandomDisaster()
    {
        // The draw covers the whole enum, so a new disaster joins it without a change here.
        CurrentDisasterType = Rng.Shared.Pick(Enum.GetValues<DisasterType>());
        // True once the first tutorial phase is complete, and then the draw stands. Until then the
        // lines below replace it, so a drawn Lava becomes Tornado.
        if (GameConfigExtention.HasLearntToMove)
            return;
        CurrentDisasterType = DisasterType.Tornado;
        Log.Info("Tornado");
    }

    public void SetStopRandom(bool stop) => StopRandomDisaster = stop;

    /// <summary>
    /// The argument goes into StopRandomMap unchanged, so true means stop, not random.
    /// </summary>
    public void SetRandomMap(bool stop) => StopRandomMap = stop;

    public void SetDisasterType(DisasterType type) => CurrentDisasterType = type;
}
