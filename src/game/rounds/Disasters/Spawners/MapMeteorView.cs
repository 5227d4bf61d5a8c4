/*
 * Spawns batches of rocks above the view, the first at once and the rest after random pauses; each
 * rock explodes by its own component.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Exploding rocks fall from above the middle of the map.</summary>
public sealed class MapMeteorView() : SpawnerView(DisasterType.MeteorShower, "Meteor")
{
    private const float StartHeight = 30;
    private const float StartReach = 15;
    private const float TopSpeed = 15;

    protected override IEnumerator Run() => MeteorShowerRoutine();

    private IEnumerator MeteorShowerRoutine()
    {
        yield return SpawnBatches(GameConfig.MeteorShowerConfig, SpawnMeteor, pauseFirst: false);
        Log.Info("Meteor spawning finished.");
    }

    private void SpawnMeteor()
    {
        var rock = Spawn<Body>(Transform.TransformPoint(Scatter.Flat(StartReach, StartHeight)));
        // Y lies between -15 and -1, so each rock starts downwards, however far it drifts
        // sideways.
        rock.Velocity = Scatter.Flat(TopSpeed) with { Y = Rng.Range(-TopSpeed, -1) };
    }
}
