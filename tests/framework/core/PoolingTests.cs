/*
 * Checks how instances travel between use and the pool, through the pooling calls themselves, a
 * spawner component and a facade that looks pools up by name. A test spawns from a shared
 * template, despawns, and then sees which instance a later spawn returns and what became of the
 * others. The nested Item records its pool callbacks, which exposes their order. Scene loads and
 * clearing the pool show which instances are destroyed.
 */
namespace Corvane.Tests;

public class PoolingTests : EngineTest
{
    private readonly Item _template;

    public PoolingTests() => _template = new Template<Item>("Item", root => root.Add<Item>()).Original;

    private Item Spawn(Transform? parent = null) => Pooling.Spawn(_template, parent)!;

    [Fact]
    public void AnInstanceIsReusedAndHearsOfIt()
    {
        var parent = new SceneObject().Transform;
        var item = Spawn();

        Assert.True(Pooling.Despawn(item));
        Assert.False(item.IsActiveAndEnabled);
        Assert.Same(item, Spawn(parent));
        // The history has no "taken" from the first spawn: a new instance hears only that it was
        // made, and a reused one that it was taken.
        Assert.Equal(
            (parent, true, "made parked taken "),
            (item.Transform.Parent, item.IsActiveAndEnabled, item.History)
        );
        // The template was not itself spawned, so despawning it is refused.
        Assert.False(Pooling.Despawn(_template));
    }

    [Fact]
    public void ASecondDespawnOrADestroyedInstanceNeverLeadsToABadSpawn()
    {
        var (twice, destroyed) = (Spawn(), Spawn());
        Pooling.Despawn(twice);
        Pooling.Despawn(twice);
        Pooling.Despawn(destroyed);
        destroyed.SceneObject.DestroyNow();

        Assert.Same(twice, Spawn());
        // Had the double despawn parked the instance twice, this spawn would return it again while
        // it is in use. The destroyed one must be passed over as well.
        Assert.DoesNotContain(Spawn(), new[] { twice, destroyed });
    }

    [Fact]
    public void ParkedInstancesOutliveASceneAndThoseInUseDoNot()
    {
        var (parked, reused) = (Spawn(), Spawn());
        Pooling.Despawn(parked);
        Pooling.Despawn(reused);
        // The instance parked last is taken first, so this puts the second one back in use. It
        // then goes with its scene, while the one still parked stays.
        Spawn();
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Host.Step();

        Assert.Equal((false, true), (parked.IsDestroyed, reused.IsDestroyed));
    }

    [Fact]
    public void ClearingSparesInstancesInUseUnlessToldOtherwise()
    {
        // There is no pool for the template before the first spawn, so there is nothing to clear
        // and the result is false.
        Assert.False(Pooling.ClearPool(_template));
        var (parked, inUse) = (Spawn(), Spawn());
        Pooling.Despawn(parked);

        Assert.True(Pooling.ClearPool(_template));
        Assert.Equal((true, false), (parked.IsDestroyed, inUse.IsDestroyed));
        Pooling.ClearPool(_template, includeInstanceds: true);
        Assert.True(inUse.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpawnerGrowsAndShrinksFromTheNewest(bool pooled)
    {
        var spawner = new SceneObject().Add(
            new SimpleSpawner { template = _template, Config = { usePooling = pooled, despawnOnDisable = true } }
        );
        var (despawned, stillListed) = (new List<EngineObject?>(), new List<bool>());
        spawner.Events.onDespawned.AddListener(instance =>
        {
            despawned.Add(instance);
            // Noted during the event, to show that an instance is still listed while its despawn
            // is being reported.
            stillListed.Add(spawner.Spawneds.Contains(instance));
        });

        spawner.Spawn(1);
        var more = spawner.SpawnMore(2);
        // SpawnMore has spawned nothing yet: its sequence is lazy, and the ToList below is what
        // drives it. Enumerate it just once.
        Assert.Single(spawner.Spawneds);
        var newest = more.Reverse().ToList();
        // Asks for a total of one, so the two extra instances go, newest first. The step lets
        // unpooled ones be destroyed, while pooled ones stay alive but leave the spawner's
        // children.
        spawner.Spawn(1);
        Host.Step();
        Assert.Equal(newest, despawned);
        Assert.Equal((1, !pooled), (spawner.Transform.ChildCount, newest[0]!.IsDestroyed));

        spawner.Enabled = false;
        Assert.Contains("sub spawn root", Assert.Single(Host.TakeErrors()));
        Assert.Empty(spawner.Spawneds);
        // Three despawns in all: two from shrinking and one from disabling the spawner.
        Assert.Equal([true, true, true], stillListed);
    }

    [Fact]
    public void TheFacadeSpawnsFromNamedPoolsAndIgnoresDespawnsIntoUnknownOnes()
    {
        var pool = new SceneObject().Add(
            new SpawnPool { PoolName = "Things", Templates = [new Template<Item>(_template)] }
        );
        var item = FactoryObject.Spawn<Item>("Things", "Item", Vec3.Up, Quat.Identity, new SceneObject().Transform);
        Assert.Equal(Vec3.Up, item.Transform.Position);

        // An unknown pool name or a null instance is ignored, and the item stays in use. Spawning
        // from an unknown pool throws instead.
        FactoryObject.Despawn("Unknown", item.Transform);
        FactoryObject.Despawn("Things", null, true);
        Assert.True(item.IsActiveAndEnabled);
        FactoryObject.Despawn("Things", item.Transform, false);
        Assert.Equal((false, pool.Transform), (item.IsActiveAndEnabled, item.Transform.Parent));
        Assert.Throws<KeyNotFoundException>(() => FactoryObject.Spawn<Item>("Unknown", "Item"));
    }

    private sealed class Item : Component, IPoolee
    {
        /// <summary>
        /// The callbacks append to one string, so a test sees repeats and order as well as which
        /// ones ran.
        /// </summary>
        public string History { get; private set; } = "";

        public void OnPoolInstantiated() => History += "made ";

        public void OnPooled() => History += "parked ";

        public void OnUnpooled() => History += "taken ";
    }
}
