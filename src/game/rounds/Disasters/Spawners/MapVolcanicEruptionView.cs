/*
 * Raises the volcano, then launches batches of rocks from the spawn point, the first as soon as
 * the rise is over.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>A volcano rises and lobs exploding rocks from its crater.</summary>
public sealed class MapVolcanicEruptionView() : SpawnerView(DisasterType.VolcanicEruption, "Volcanic")
{
    private const float LargestRock = 5;
    private const float Spread = 15;
    private const float SlowestLaunch = 20;
    private const float FastestLaunch = 35;

    [Stored]
    internal Transform _moutain = null!;

    [Stored]
    internal Transform _spawnPoint = null!;

    protected override IEnumerator Run() => VolcanicEruptionRoutine();

    private IEnumerator VolcanicEruptionRoutine()
    {
        yield return Raise(_moutain);
        yield return SpawnBatches(GameConfig.VolcanoticEruptionConfig, SpawnMeteor, pauseFirst: false);
        Log.Info("Volcanic Eruption finished.");
    }

    private void SpawnMeteor()
    {
        var rock = Spawn<Body>(_spawnPoint.Position);
        // ExplodingRock multiplies its blast radius by this scale, so a radius of 5 at scale 3
        // reaches 15.
        rock.Transform.LocalScale = Vec3.One * Rng.Range(1, LargestRock);
        // The upward speed of at least 20 exceeds the 15 allowed on each sideways axis, which
        // keeps launches steep.
        rock.Velocity = Scatter.Flat(Spread) with { Y = Rng.Range(SlowestLaunch, FastestLaunch) };
    }
}
