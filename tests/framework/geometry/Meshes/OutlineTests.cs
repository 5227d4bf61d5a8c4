/*
 * Checks two ways of making flat meshes from outlines. One splits a picture or a grid of carved
 * pixels into regions, each with an outer loop and perhaps inner ones, and triangulates each into
 * a given box. The other bakes a path less its holes into a mesh shown on the drawer's own object,
 * either one mesh per drawer or a cached one shared by equal shapes. Mesh areas seen from above
 * serve as the measure, negative when faces look down.
 */
using Corvane.Pathing;

namespace Corvane.Tests;

public class OutlineTests : EngineTest
{
    [Fact]
    public void AFullPictureBecomesTwoTrianglesOverTheWholeRectangle()
    {
        var region = Assert.Single(
            TexToMesh.CreateTexMeshData(Texture.Painted(6, 4, uv => uv.X < 0.5f ? Color.Green : Color.Blue)).regions
        );
        Mesh mesh = TexToMeshBuilder.Build(region, new(1, 0, 1), new(4, 2, 3))!;

        Assert.Equal((24, 12, 16), (region.area, region.innerArea, region.edgeList.Count));
        // Loops run through pixel indices, so six pixels end at 5, and points along a straight
        // side are dropped. The mesh still fills the rectangle of 3 by 2, lying at the top of the
        // box.
        Assert.Equal([new(0, 0), new(5, 0), new(5, 3), new(0, 3)], region.outLoop);
        Assert.Null(region.inLoops);
        Assert.Equal((6, 6f), (mesh.Triangles.Count, mesh.UpwardArea()));
        Assert.Equal(Box.FromMinMax(new(1, 2, 1), new(4, 2, 3)), mesh.Bounds);
    }

    /// <summary>
    /// A # is carved out. The diagonal leaves two sets of 3 + 2 + 1 pixels that touch only at
    /// corners and stay apart. Of the 21 pixels in the second picture, 19 end up in the two regions
    /// and two of the bridge in neither. The last picture is too thin to give a region.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 6 }, "...#", "..#.", ".#..", "#...")]
    [InlineData(new[] { 10, 9 }, "...###...", ".........", "...###...")]
    [InlineData(new int[0], "..#", ".##")]
    public void RegionsEndAtDiagonalsAndAtThinBridges(int[] areas, params string[] rows) =>
        Assert.Equal(
            areas,
            Regions(rows[0].Length, rows.Length, (x, y) => rows[y][x] == '#').Select(region => region.area)
        );

    [Fact]
    public void AHoleStaysOpen()
    {
        var region = Assert.Single(Regions(30, 30, (x, y) => x / 10 == 1 && y / 10 == 1));
        Mesh mesh = TexToMeshBuilder.Build(region, Vec3.Zero, Vec3.One * 30)!;

        Assert.Single(region.inLoops!);
        // The raw loop has the ten pixels beside each of the hole's four sides. It runs on
        // uncarved pixels, so the opening may be somewhat larger than the ten by ten carved.
        Assert.Equal(40, Assert.Single(region.inLoopsRaw!).Count);
        Assert.InRange(mesh.UpwardArea(), 900 - 11 * 11, 900 - 10 * 10);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void SpeckledPicturesWhoseOutlinesTouchAndCrossAreTriangulated(float carvedShare)
    {
        for (int round = 0; round < 60; round++)
        {
            Mesh[] meshes =
            [
                .. Regions(24, 24, (_, _) => Rng.Value < carvedShare)
                    .Select(region => TexToMeshBuilder.Build(region, Vec3.Zero, Vec3.One)!),
            ];
            // The bounds are loose because touching and crossing outlines may overlap or lose some
            // area; the unit square itself has an area of 1.
            Assert.InRange(meshes.Sum(mesh => mesh.UpwardArea()), 0.01f, 1.5f);
            Assert.All(meshes, MeshMeasures.AssertFacesAgreeWithNormals);
        }
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, -15)]
    public void ADrawerCoversItsOutlineLessItsHoles(bool reversed, float area)
    {
        var drawer = new SceneObject().Add(
            new SimpleMeshDrawer
            {
                path = Square(0, 4),
                holes = [Square(1, 2), new() { points = [Vec3.One] }],
                reverseTriangles = reversed,
            }
        );
        // The drawer bakes by itself within a frame, without a call to Bake.
        Host.Step();
        Mesh first = drawer.Require<MeshRenderer>().Mesh!;
        Assert.Equal(area, first.UpwardArea());

        // Two points are left, too few for a triangle. Baking again must drop the old mesh and
        // leave an empty one rather than fail.
        drawer.path.points!.RemoveRange(0, 2);
        drawer.Bake();
        Assert.True(first.IsDestroyed);
        Assert.Empty(drawer.bakedMesh!.Triangles);
    }

    [Fact]
    public void CachedDrawersShareAMeshUntilTheLastOneGoes()
    {
        (CachedMeshDrawer first, CachedMeshDrawer second) = (Cached(Square(0, 1)), Cached(Square(0, 1)));
        Mesh shared = first.bakedMesh!;

        Assert.Same(shared, second.Require<MeshRenderer>().Mesh);
        // The mesh must outlive the first of its two users and go with the second.
        first.DestroyNow();
        Assert.False(shared.IsDestroyed);
        second.DestroyNow();
        Assert.True(shared.IsDestroyed);
        // After the last user has gone, the same shape must get a living mesh, not the destroyed
        // one from the cache.
        Assert.False(Cached(Square(0, 1)).bakedMesh!.IsDestroyed);
    }

    [Fact]
    public void DifferentShapesWithOneHashGetTheirOwnMeshes()
    {
        // The hash shifts the sign of y away.
        CachedMeshDrawer first = Cached(new() { points = [Vec3.Up, Vec3.Right, Vec3.Forward] });
        CachedMeshDrawer second = Cached(new() { points = [Vec3.Down, Vec3.Right, Vec3.Forward] });

        Assert.Equal(CachedMeshDrawer.GetDictKey(first), CachedMeshDrawer.GetDictKey(second));
        // An equal key is not enough to share a mesh, so the cache has to compare the shapes
        // themselves.
        Assert.NotSame(first.bakedMesh, second.bakedMesh);

        // An outline without a list of points adds nothing to the key.
        var pointless = new CachedMeshDrawer
        {
            path = new() { points = null },
            reverseTriangles = true,
        };
        Assert.Equal(1, CachedMeshDrawer.GetDictKey(pointless));
    }

    [Fact]
    public void ADrawerLeavesTheMeshesOfItsChildrenAlone()
    {
        var lawn = new SceneObject();
        MeshRenderer sign = lawn.AddChild("Sign").Show(Shapes.Quad);

        // At this point the only renderer is on the child. The drawer must give the lawn one of
        // its own instead of using the one it finds below.
        lawn.Add(new SimpleMeshDrawer { path = Square(0, 2) }).Bake();

        Assert.Same(Shapes.Quad, sign.Mesh);
        Assert.Equal(4, lawn.Require<MeshRenderer>().Mesh!.UpwardArea());
    }

    /// <summary>
    /// Puts each drawer on an object of its own and bakes at once, so callers can read bakedMesh
    /// without stepping the host.
    /// </summary>
    private static CachedMeshDrawer Cached(LinearPath path)
    {
        var drawer = new SceneObject().Add(new CachedMeshDrawer { path = path });
        drawer.Bake();
        return drawer;
    }

    private static LinearPath Square(float min, float max) =>
        new() { points = [new(min, 0, min), new(max, 0, min), new(max, 0, max), new(min, 0, max)] };

    /// <summary>
    /// Fills a grid indexed by x and then y, in which true marks a carved pixel, and hands it over
    /// directly, so tests can describe shapes without painting a texture.
    /// </summary>
    private static List<TexMeshData.PixelRegion> Regions(int width, int height, Func<int, int, bool> isCarved)
    {
        var grid = new bool[width, height];
        MathUtils.Recoords2D2D(new(0, 0, width, height), (x, y, _, _) => grid[x, y] = isCarved(x, y));
        return TexToMesh.CreateTexMeshData(grid).regions;
    }
}
