/*
 * Checks what rays, sweeps and overlap tests find, and how mesh colliders, navigation and
 * CharacterMover deal with the same shapes. Most scenes are queried right after they are built,
 * without a simulated step between, so they also require the physics world to take up new and
 * moved colliders by the time of the query. Expected points and distances follow from the sizes
 * given to Props.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Navigation;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public class QueryTests : EngineTest
{
    [Fact]
    public void ASweepReportsWhatItStartsInsideAndARayDoesNot()
    {
        BoxCollider crate = Props.Block(Vec3.Up, Vec3.One * 2);
        BoxCollider ground = Props.Ground();

        // The ray starts at the crate's centre and leaves through its underside, yet must name the
        // ground, whose upper face lies at the same height.
        Assert.True(Physics.Raycast(Vec3.Up, Vec3.Down, out RayHit ray));
        Assert.Same(ground, ray.Collider);
        AssertNear(Vec3.Zero, ray.Point);
        AssertNear(Vec3.Up, ray.Normal);

        Assert.True(Physics.SphereCast(Vec3.Up, 0.3f, Vec3.Down, out RayHit inside, 0.1f));
        Assert.Equal((crate, 0f), (inside.Collider, inside.Distance));
        // This sphere starts inside both, its lowest point 0.2 beneath the ground's face, and the
        // ground must be the one reported.
        Assert.True(Physics.SphereCast(Vec3.Up * 0.1f, 0.3f, Vec3.Down, out RayHit underfoot, 0.1f));
        Assert.Same(ground, underfoot.Collider);
    }

    [Fact]
    public void ASmallBufferKeepsTheNearestOfWhatTheFilterLetsThrough()
    {
        // The blocks are made out of order, so a buffer filled in order of creation would hold the
        // wrong ones. The nearest becomes a trigger and the one at 5 moves to another layer.
        BoxCollider[] row = [.. new[] { 9, 3, 7, 1, 5 }.Select(z => Props.Block(Vec3.Forward * z, Vec3.One))];
        row[3].IsTrigger = true;
        row[4].SceneObject.Layer = 5;
        LayerMask mask = LayerMask.Of(Layers.Default);
        RayHit[] hits = new RayHit[2];
        Collider?[] found = new Collider?[2];

        Assert.Equal(
            2,
            Physics.BoxCast(Vec3.Zero, Vec3.One / 4, Quat.Identity, Vec3.Forward, hits, 20, mask, Triggers.Ignore)
        );
        // No word on triggers is given here, and the trigger at 1 is expected in the result,
        // unlike in the sweep above.
        Assert.Equal(2, Physics.OverlapSphere(Vec3.Zero, 20, found, mask));

        Assert.Equal([row[1], row[2]], hits.Select(hit => hit.Collider));
        // The block at 3 has its near face at 2.5, and the swept box reaches 0.25 ahead of its
        // centre.
        Assert.Equal(2.25f, hits[0].Distance, 0.001f);
        Assert.Equal([row[3], row[1]], found);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MovingOrScalingAParentMovesItsCollidersBeforeTheNextQuery(bool hasBody)
    {
        SceneObject parent = new("Parent");
        parent.AddChild("Ball", Vec3.Right).Add<SphereCollider>();
        if (hasBody)
            parent.Add<Body>();
        Assert.True(Physics.CheckSphere(Vec3.Right, 0.1f));

        parent.Transform.SetPose(Vec3.Up * 10, Quat.Euler(0, 90, 0));
        parent.Transform.LocalScale = Vec3.One * 2;

        // No step runs between the move and this query, so the old place must already be empty.
        Assert.False(Physics.CheckSphere(Vec3.Right, 0.1f));
        Assert.True(Physics.Linecast(new(0, 20, -2), new(0, 0, -2), out RayHit hit));
        // The turn takes the ball from the parent's right to its back and the scale doubles its
        // offset, which puts it at (0, 10, -2). Its radius doubles to 1, so the line from above
        // meets it at y = 11.
        AssertNear(new(0, 11, -2), hit.Point, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshColliderStopsRaysAndBodiesAndCanBeWalkedOn(bool convex)
    {
        SceneObject stage = new("Stage");
        stage.Add(new MeshCollider { Mesh = new MeshBuilder().Box(8, 2, 8, Color.White).Build(), Convex = convex });
        stage.Add<NavSurface>();
        Body visitor = Props.Character(new(1, 3, 0));
        Host.RunFor(2);

        Assert.True(Physics.Raycast(new(-2, 5, 1), Vec3.Down, out RayHit hit));
        // The box is 2 high about the origin, so its top is at y = 1, 4 below the ray's start.
        Assert.Equal(4, hit.Distance, 0.01f);
        AssertNear(new(1, 1, 0), visitor.Position, 0.05f);
        Assert.True(Navigation.FindPath(new(-3, 1, 2), new(3, 1, -2), new NavPath()));
    }

    [Fact]
    public void ACharacterMoverSlidesAlongAWall()
    {
        Props.Ground();
        Props.Block(new(2.5f, 1, 0), new(1, 2, 40));
        CharacterMover mover = new SceneObject().Add<CharacterMover>();

        // The wall's near face is at x = 2, so most of the sideways move is lost while all 5 units
        // along the wall must remain. The downward part presses the mover onto the ground, which
        // IsGrounded then reports.
        mover.Move(new(10, -1, 5));

        AssertNear(new(1.6f, 0, 5), mover.Transform.Position, 0.05f);
        Assert.True(mover.IsGrounded);
    }
}
