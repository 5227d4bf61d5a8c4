/*
 * Checks casters, ray casts and collision relays against real colliders placed along an axis.
 * Block builds the colliders, by default on the target layer, and gives them names that the tests
 * compare. Casters and rays are queried directly, without running the host. The falling body needs
 * simulated time, and its callbacks write to a list that is checked at the end.
 */
using Corvane.Raycast;

namespace Corvane.Tests;

public class ContactTests : EngineTest
{
    private const int TargetLayer = 9;

    private static BoxCollider Block(string name, Vec3 position, int layer = TargetLayer)
    {
        var block = new SceneObject(name) { Layer = layer };
        block.Transform.Position = position;
        return block.Add<BoxCollider>();
    }

    /// <summary>
    /// The result array is as long as the maximum, with null, shown as "-", in the unused places.
    /// The block on the other layer is the closest one ahead, so a caster that ignored its mask
    /// would find it first.
    /// </summary>
    [Theory]
    [InlineData(typeof(ArcCaster), 4, "ahead - - -")]
    [InlineData(typeof(BoxCaster), 3, "ahead far -")]
    [InlineData(typeof(BoxCaster), 1, "ahead")]
    [InlineData(typeof(SphereCater), 2, "behind -")]
    public void ACasterFindsEachTargetInItsOwnReachOnce(Type shape, int maxTarget, string found)
    {
        Block("ahead", new(4, 0, 0));
        Block("far", new(7, 0, 0));
        Block("behind", new(-2, 0, 0));
        Block("other layer", new(2, 0, 0), Layers.Default);
        // The casters are turned to face +x, which makes the blocks at 4 and 7 lie ahead and the
        // one at -2 behind.
        var caster = (ADetectCater)new SceneObject().Add(shape);
        (caster._targetLayerMask, caster._maxTarget, caster.Transform.Forward) = (
            LayerMask.Of(TargetLayer),
            maxTarget,
            Vec3.Right
        );

        var result = caster.TryDetect();
        Assert.Equal(found, string.Join(" ", result.Select(collider => collider?.Name ?? "-")));
        // The latest result is also kept on the caster, but each call makes a new array, so an
        // earlier result is not overwritten.
        Assert.Same(result, caster._hitColliders);
        Assert.NotSame(result, caster.TryDetect());
    }

    [Fact]
    public void ABoxCasterKeepsWhereAndHowItLastSwept()
    {
        Block("ahead", new(4, 0, 0));
        Block("far", new(7, 0, 0));
        var caster = new SceneObject().Add<BoxCaster>();
        caster.Transform.Position = new(0, 1, 0);
        caster.Transform.Forward = Vec3.Right;
        (caster._targetLayerMask, caster._maxTarget, caster.castOffset) = (LayerMask.Of(TargetLayer), 4, Vec3.Forward);

        caster.TryDetect();

        AssertNear(Vec3.Right, caster._direction);
        // The offset is in the caster's own space: forward has been turned to +x, so (0, 1, 0)
        // becomes (1, 1, 0).
        AssertNear(new(1, 1, 0), caster.origin);
        AssertNear(new(3.5f, 1, 0), caster.boxCenter);
        // Counts real hits, not the four places allowed.
        Assert.Equal(2, caster._hitCount);
    }

    /// <summary>
    /// The unlisted block at z = 3 comes first on the ray but must not stop it. Of the listed ones
    /// the nearer, at 6, wins although it is given second. A reach of 5 ends before it.
    /// </summary>
    [Fact]
    public void ARayAtChosenCollidersPassesThroughTheOthers()
    {
        var blocks = new[] { 9, 6, 3 }.Select(z => Block("Block", new(0, 0, z))).ToArray();
        var ray = new Ray(Vec3.Zero, Vec3.Forward);

        Assert.True(PhysicsUtils.RaycastShortest(ray, out var hit, 20, blocks[0], blocks[1]));
        Assert.Same(blocks[1], hit.Collider);
        Assert.False(PhysicsUtils.RaycastShortest(ray, out _, 5, blocks[0], blocks[1]));
    }

    [Fact]
    public void AFallingBodyIsRelayedByWhatItMeetsButNotByWhatItIgnores()
    {
        var heard = new List<string>();
        var (faller, zone, shelf) = (
            Block("faller", new(0, 9, 0)),
            Block("zone", new(0, 6, 0)),
            Block("shelf", new(0, 3, 0))
        );
        Block("floor", Vec3.Zero);
        zone.IsTrigger = true;
        faller.SceneObject.Add<Body>();
        // The settings are given in the initialiser because ignoreOnAwake has to be in place when
        // the component is added. The null entry must be skipped without losing the shelf after
        // it.
        faller.SceneObject.Add(
            new CollisionIgnorer
            {
                colliders1 = [faller],
                colliders2 = [null, shelf],
                ignoreOnAwake = true,
            }
        );
        faller
            .SceneObject.Add<EventCatcherCollision>()
            .onCollisionEnter.AddListener(contact => heard.Add("hit " + contact.Collider.Name));
        var detector = zone.SceneObject.Add<CollisionDetector>();
        // The relay passes the visitor first and the trigger's own collider second.
        detector.TriggerEnterCallback += (other, own) => heard.Add($"{other.Name} enters {own.Name}");
        detector.TriggerExitCallback += (other, own) => heard.Add($"{other.Name} leaves {own.Name}");

        Host.RunFor(2);

        // Repeats are dropped because the body may touch the floor more than once. The shelf's
        // absence proves that the ignored pair never collided.
        Assert.Equal(["faller enters zone", "faller leaves zone", "hit floor"], heard.Distinct());
    }
}
