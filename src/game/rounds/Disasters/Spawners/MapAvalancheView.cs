/*
 * Raises the mountain, then has the base class spawn batches of snowballs around the spawn point,
 * with a pause before each batch.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>A mountain rises and sends boulders of snow towards the middle of the map.</summary>
public sealed class MapAvalancheView() : SpawnerView(DisasterType.Avalanche, "Avalanche")
{
    private const float StartReach = 15;
    private const float LargestBall = 5;
    private const float PushPerUnit = 10;

    [Stored]
    internal Transform _moutain = null!;

    [Stored]
    internal Transform _spawnPoint = null!;

    protected override IEnumerator Run() => AvalancheRoutine();

    private IEnumerator AvalancheRoutine()
    {
        yield return Raise(_moutain);
        yield return SpawnBatches(GameConfig.AvalancheConfig, SpawnAvalanche, pauseFirst: true);
        Log.Info("Avalanche spawning finished.");
    }

    private void SpawnAvalanche()
    {
        var ball = Spawn<Body>(_spawnPoint.Position + Scatter.Flat(StartReach));
        ball.Transform.LocalScale = Vec3.One * Rng.Range(1, LargestBall);
        // Pooled balls can come back with motion from their last use, so it is cleared before the
        // push.
        ball.IsKinematic = false;
        ball.Velocity = Vec3.Zero;
        // The push aims at the world origin and grows with distance: from (30, 20, 0) it is (-300,
        // -200, 0).
        ball.AddForce(-ball.Transform.Position * PushPerUnit);
    }
}
