/*
 * Spawns batches of clouds at random points around the view, with a pause before each batch, and
 * lists every cloud so that they can be returned to the pool together. That happens after the end
 * event, on destruction, or when Despawn is called.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Clouds that infect whoever touches them spring up over the ground.</summary>
public sealed class MapDeadlyVirusView() : SpawnerView(DisasterType.DeadlyVirus, "Virus")
{
    private const float CloudHeight = 0.5f;
    private const float LargestCloud = 3;
    private const float GrowSeconds = 0.5f;

    /// <summary>How far from the view, on both axes, clouds appear.</summary>
    [Stored]
    internal float _range;

    private readonly List<Transform> _virus = [];

    public void Despawn()
    {
        // Spawning stops first, so that no new cloud joins the list once it is cleared. After a
        // normal end this is the routine's own last step.
        StopAllRoutines();
        ClearClouds();
    }

    protected override IEnumerator Run() => DeadlyVirusRoutine();

    private IEnumerator DeadlyVirusRoutine()
    {
        yield return SpawnBatches(GameConfig.DeadlyVirusConfig, SpawnVirus, pauseFirst: true);
        Log.Info("Virus spawning finished.");
    }

    protected override void AfterEnd() => Despawn();

    protected override void OnDestroy() => Despawn();

    private void SpawnVirus()
    {
        var cloud = Spawn<Transform>(Transform.TransformPoint(Scatter.Flat(_range, CloudHeight)));
        _virus.Add(cloud);
        cloud.LocalScale = Vec3.Zero;
        cloud.TweenScale(Vec3.One * Rng.Range(1, LargestCloud), GrowSeconds).WithEase(Ease.OutBounce);
    }

    private void ClearClouds()
    {
        foreach (Transform cloud in _virus)
            FactoryObject.Despawn(PoolName, cloud, originalParent: true);
        // Without this, a second Despawn would give the same clouds back again.
        _virus.Clear();
    }
}
