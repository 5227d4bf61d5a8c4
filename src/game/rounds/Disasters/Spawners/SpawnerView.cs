using System.Collections;

namespace Dunegale.Game;

/// <summary>A disaster that drops batches of pooled items into the map; the items do the harm.</summary>
public abstract class SpawnerView(DisasterType type, string templateName) : DisasterView(type)
{
    private const float MountainDepth = -15;
    private const float MountainRiseSeconds = 5;

    [Stored]
    internal string PoolName = Hazard.Pool;

    [Stored]
    internal string TemplateName = templateName;

    /// <summary>Stops the spawning; items that are out stay out.</summary>
    public void DespawnAll() => StopAllRoutines();

    /// <summary>Alternates batches and pauses until the pauses add up to the disaster's time.</summary>
    protected IEnumerator SpawnBatches(SpawnerConfigSO config, Action spawnOne, bool pauseFirst)
    {
        for (float elapsed = 0; elapsed < Data.TimeDuration; )
        {
            if (!pauseFirst)
                SpawnBatch();
            float delay = Rng.Range(config.MinDelay, config.MaxDelay);
            yield return Wait.Seconds(delay);
            elapsed += delay;
            if (pauseFirst)
                SpawnBatch();
        }

        void SpawnBatch()
        {
            for (int left = Rng.Range(config.MinAmount, config.MaxAmount); left > 0; left--)
                spawnOne();
        }
    }

    protected T Spawn<T>(Vec3 position)
        where T : Component => FactoryObject.Spawn<T>(PoolName, TemplateName, position, Quat.Identity, Transform)!;

    protected static Wait Raise(Transform mountain)
    {
        mountain.SceneObject.SetActive(true);
        mountain.EulerAngles = new(0, Rng.Range(0, 360), 0);
        mountain.Position = mountain.Position with { Y = MountainDepth };
        mountain.TweenPositionY(0, MountainRiseSeconds);
        return Wait.Seconds(MountainRiseSeconds);
    }
}
