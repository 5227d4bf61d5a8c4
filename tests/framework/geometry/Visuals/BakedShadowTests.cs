/*
 * Tests shadows baked into flat meshes, and the components that change shadow distance or switch
 * shadows off. Caster places a mesh in the scene and Maker creates a shadow maker that targets it.
 * Bake then projects the target along the light, and the tests check the area, place and triangles
 * of the result. One test calls the grid step directly to show how triangles are sampled.
 */
namespace Corvane.Tests;

public class BakedShadowTests : EngineTest
{
    [Fact]
    public void ACubeLitFromAboveLeavesItsFootprintAtTheMakersHeight()
    {
        MeshRenderer cube = Caster(Shapes.Box(Vec3.One * 1.7f, bevel: 0), new(3.3f, 9, -1.1f));
        ShadowMeshMaker maker = Maker(cube);
        maker.Transform.Position = Vec3.Up * 2;
        // Made a child of the cube after being placed, so the result must be right under a parent
        // that is itself away from the origin.
        maker.Transform.SetParent(cube.Transform);

        maker.Bake(Vec3.Down);
        Mesh first = maker.BakedMesh!;
        maker.Bake(Vec3.Down);

        Mesh shadow = maker.Require<MeshRenderer>().Mesh!;
        Assert.Equal(4, shadow.VertexCount);
        Assert.Equal(1.7f * 1.7f, shadow.UpwardArea(), 0.001f);
        // The shadow lies 0.05 above the maker's height of 2.
        AssertNear(new(3.3f, 2.05f, -1.1f), maker.Transform.TransformPoint(shadow.Bounds.Center));
        // A second bake replaces the mesh and destroys the earlier one, so a reference to the old
        // mesh must not be kept.
        Assert.True(first.IsDestroyed);
        Assert.False(cube.CastsShadows);
    }

    [Fact]
    public void WithoutASunTheLightFallsDiagonally()
    {
        Sun.Direction = Vec3.Zero;
        ShadowMeshMaker maker = Maker(Caster(Shapes.Box(Vec3.One, bevel: 0), Vec3.Up * 5));

        maker.Bake();

        // From a height of 5 the shadow moves 5 along both x and z, so the light falls along (1,
        // -1, 1).
        AssertNear(new(5, 0.05f, 5), maker.BakedMesh!.Bounds.Center, 0.1f);
    }

    [Fact]
    public void AFinelyDividedSurfaceCastsAShadowOfItsOwnSize()
    {
        ShadowMeshMaker maker = Maker(Caster(Shapes.Sphere(1, 40), Vec3.Up * 2));

        maker.Bake(new(0.3f, -1, 0.2f));

        // The slanted light stretches the circle of radius 1 to π × √1.13, about 3.34. The range
        // leaves room for the coarseness of the grid.
        Assert.InRange(maker.BakedMesh!.UpwardArea(), 2.7f, 3.5f);
    }

    [Fact]
    public void EachTriangleIsSampledFromItsOwnCornerSoASliverCanBeMissed()
    {
        // The first two points stretch the rectangle to 4 by 4, so both calls use the same grid.
        Vec2[] points = [new(0, 0), new(4, 4), new(3, 3.2f), new(3.9f, 3.9f), new(3.2f, 3), new(0, 2), new(2, 0)];

        bool[,] sliver = ShadowMeshMakerUtils.FlatMeshToCarvedGrid(
            4,
            points,
            Math2DUtils.GetVectorsRect(points),
            [2, 3, 4]
        );
        bool[,] corner = ShadowMeshMakerUtils.FlatMeshToCarvedGrid(
            4,
            points,
            Math2DUtils.GetVectorsRect(points),
            [0, 6, 5]
        );

        // True marks a cell that no triangle has carved. The sliver touches none of the sampled
        // places, while the larger triangle below clears cells in the first two rows.
        Assert.All(sliver.Cast<bool>(), Assert.True);
        Assert.Equal(
            [false, false, false, true, false, false, true, true],
            Enumerable.Range(0, 8).Select(i => corner[i / 4, i % 4])
        );
    }

    [Fact]
    public void AShapeWithoutWidthOrWithoutTrianglesCastsNothing()
    {
        // The quad stands upright, so light from straight above sees only its edge; the second
        // mesh is empty. A mesh is still baked, but without triangles.
        foreach (Mesh mesh in (Mesh[])[Shapes.Quad, new()])
        {
            ShadowMeshMaker maker = Maker(Caster(mesh, Vec3.Up));
            maker.Bake(Vec3.Down);
            Assert.Empty(maker.BakedMesh!.Triangles);
        }
    }

    [Fact]
    public void ADistanceChangerRestoresOnlyItsOwnValue()
    {
        Sun.ShadowDistance = 100;
        var first = new SceneObject().Add(new ShadowDistanceChanger { distance = 50 });
        var second = new SceneObject().Add(new ShadowDistanceChanger { distance = 80 });

        first.Enabled = false;
        // The current 80 is not the value the first changer set, so it leaves it alone. The second
        // finds its own 80 and restores the 50 it had met, not the initial 100.
        Assert.Equal(80, Sun.ShadowDistance);
        second.Enabled = false;
        Assert.Equal(50, Sun.ShadowDistance);
    }

    [Fact]
    public void DisabledShadowsReachTheRenderQueue()
    {
        MeshRenderer cube = Caster(Shapes.Box(Vec3.One, bevel: 0), Vec3.Forward * 5);
        cube.SceneObject.Add(new DisableShadowCasting { disableShadowReceiving = true });
        var queue = new RenderQueue();

        queue.Collect(new SceneObject().Add<Camera>(), 1);

        Assert.Equal(
            (0, DrawOptions.IgnoresShadows),
            (queue.ShadowCasters.Count, queue.Opaque.Batches[0].State.Options)
        );
    }

    private static MeshRenderer Caster(Mesh mesh, Vec3 place) => new SceneObject().AddChild("Caster", place).Show(mesh);

    /// <summary>
    /// The target is set before the component is added to its object.
    /// </summary>
    private static ShadowMeshMaker Maker(MeshRenderer caster) =>
        new SceneObject().Add(new ShadowMeshMaker { targets = [caster.SceneObject] });
}
