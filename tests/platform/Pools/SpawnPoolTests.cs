/*
 * Checks that a SpawnPool hands out, takes back and reuses instances under a name. The test
 * framework makes a new object of this class for each test, so the constructor gives each one a
 * fresh pool called "Items" with a single template, "Rock". Probe records where an instance stood
 * when it was enabled.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Pools;
using Dunegale.Platform.Scenes;

public sealed class SpawnPoolTests : EngineTest
{
    private readonly SpawnPool _pool;

    public SpawnPoolTests() =>
        _pool = new SceneObject().Add(
            new SpawnPool { PoolName = "Items", Templates = [new Template<Probe>("Rock", root => root.Add<Probe>())] }
        );

    [Fact]
    public void ReusesAnInstanceOnceAndPlacesItBeforeItIsEnabled()
    {
        Transform first = Pools.Get("Items").Spawn("Rock", Vec3.Up, Quat.Identity);
        AssertNear(Vec3.Up, first.Require<Probe>().EnabledAt);
        first.LocalScale *= 5;
        _pool.Despawn(first);
        // The second return must change nothing. If it stored the instance twice, both spawns
        // below would get the same one.
        _pool.Despawn(first);
        Assert.False(first.SceneObject.ActiveSelf);

        Assert.Same(first, _pool.Spawn("Rock"));
        AssertNear(Vec3.One, first.LocalScale);
        Assert.NotSame(first, _pool.Spawn("Rock"));
    }

    [Fact]
    public void ADelayedDespawnSparesAnInstanceThatWasHandedOutAgain()
    {
        Transform reused = _pool.Spawn("Rock");
        Transform left = _pool.Spawn("Rock");
        _pool.DespawnAfter(reused, 0.5f);
        _pool.DespawnAfter(left, 0.5f);
        _pool.Despawn(reused);
        // Only the returned instance is free, so it is handed out again while its old delayed
        // despawn is still pending. That call belonged to the earlier use and must not end this
        // one.
        _pool.Spawn("Rock");
        Host.RunFor(1);
        Assert.Equal([reused], _pool.Spawned);
    }

    [Fact]
    public void UnknownNamesAreErrorsAndAPoolGoesWithItsObject()
    {
        Assert.Contains("Pebble", Assert.Throws<KeyNotFoundException>(() => _pool.Spawn("Pebble")).Message);
        _pool.SceneObject.DestroyNow();
        Assert.Contains("Items", Assert.Throws<KeyNotFoundException>(() => Pools.Get("Items")).Message);
    }

    private sealed class Probe : Component
    {
        public Vec3 EnabledAt { get; private set; }

        /// <summary>
        /// Written only on enabling, so an instance placed after that would betray itself by its
        /// old position.
        /// </summary>
        protected override void OnEnable() => EnabledAt = Transform.Position;
    }
}
