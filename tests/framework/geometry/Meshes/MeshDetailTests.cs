/*
 * Checks the spatial index that answers nearness, box, distance and texture queries on a mesh, and
 * the writer that copies chosen data into one. The index sorts vertices into cells when it is
 * constructed, so the main test compares its answers with a plain search over the same mesh. Other
 * tests use shapes small enough to work out by hand, or meshes made to strain the sorting into
 * cells.
 */
namespace Corvane.Tests;

public class MeshDetailTests : EngineTest
{
    [Fact]
    public void QueriesAgreeWithASearchOfEveryVertex()
    {
        for (int round = 0; round < 40; round++)
        {
            // Among so many sizes are some that rounding gives a thirteenth layer of cells.
            Mesh mesh = new MeshBuilder().Sphere(Rng.Range(1f, 3f), Color.White).At(Rng.InsideUnitSphere).Build();
            var detail = new MeshDetail(mesh);
            Vec3 point = Rng.OnUnitSphere * 2;
            var box = new Box(point, Vec3.One * 2);
            Mat4 moved = Mat4.Compose(Vec3.One, Rng.Rotation, Vec3.One * 0.7f);

            Assert.Equal(Where(v => (v - point).LengthSquared <= 1), detail.GetNearbyVertIndices(point, 1));
            // The matrix is applied to the vertices, not to the box: a vertex counts if its moved
            // position lies inside.
            Assert.Equal(Where(v => box.Contains(moved.TransformPoint(v))), detail.GetVertIndices(box, moved));
            // The except filter names what to leave out, so dropping even indices must leave the
            // odd ones.
            Assert.Equal(
                [.. Where(v => box.Contains(v)).Where(i => i % 2 == 1)],
                detail.GetVertIndices(box, except: i => i % 2 == 0)
            );

            // Goes through the triangle list, so a vertex that no triangle uses is not expected,
            // and the set removes the repeats of shared ones.
            HashSet<int> Where(Func<Vec3, bool> test) => [.. mesh.Triangles.Where(i => test(mesh.Vertices[i]))];
        }
    }

    /// <summary>
    /// The cube reaches from -1 to 1. The first point is 2 above the top, giving 4; the second is
    /// 0.25 below it, giving 0.0625; the third is nearest to the corner at 1, 1, 1, giving 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, 0, 4, true)]
    [InlineData(0, 0.75f, 0.25f, 0.0625f, false)]
    [InlineData(2, 2, 2, 3, true)]
    public void TheDistanceToACubeKnowsItsSide(float x, float y, float z, float expected, bool isOutside)
    {
        var detail = new MeshDetail(Shapes.Box(Vec3.One * 2, bevel: 0));

        // A radius of -1 sets no limit, as points farther than 1 away are still found. With a
        // radius of 1 the far point below finds nothing.
        Assert.True(detail.GetDistanceSqr(new(x, y, z), -1, out float distanceSqr, out bool outside, out _));

        Assert.Equal(expected, distanceSqr, 1e-4f);
        Assert.Equal(isOutside, outside);
        Assert.False(detail.GetDistanceSqr(Vec3.One * 50, 1, out _, out _, out _));
    }

    [Fact]
    public void AFlatMeshGivesTextureCoordinatesAndAnEmptyOneNothing()
    {
        var quad = new MeshDetail(Shapes.Quad);
        Assert.True(quad.CalculateUVCoordinate(new(0.4f, -0.3f, 1), out Vec2 uv));
        // The quad is centred on the origin, so its coordinates are the position plus a half, and
        // the point's height of 1 above it plays no part.
        AssertNear(new(0.9f, 0.2f, 0), uv);
        // The answer is the nearest vertex, not the nearest place on the surface.
        AssertNear(new(0.5f, -0.5f, 0), quad.GetClosestPoint(new(0.4f, -0.3f, 1)));
        Assert.Equal([3], quad.GetNearbyTriIndices(new(0.5f, -0.5f, 0), 0.01f));

        var empty = new MeshDetail(new());
        Assert.False(empty.CalculateUVCoordinate(Vec3.One, out _));
        Assert.Equal(Vec3.One, empty.GetClosestPoint(Vec3.One));
    }

    [Fact]
    public void EachCellHoldsItsVerticesEvenWhenASideRoundsToThirteenCells()
    {
        // A side of 2.875 is 13 cells long in single precision, where twelfths of the grown box would drift.
        var mesh = new Mesh();
        // A zigzag strip: x rises by 0.125 to 2.875 while z jumps between 0 and 2.875, so both
        // sides have the critical length.
        mesh.Vertices.AddRange(Enumerable.Range(0, 24).Select(i => new Vec3(i * 0.125f, 0, i % 2 * 2.875f)));
        mesh.Triangles.AddRange(Enumerable.Range(0, 22).SelectMany(i => new[] { i, i + 1, i + 2 }));
        mesh.Apply();
        var detail = new MeshDetail(mesh);

        Assert.All(
            detail.spatials.SelectMany(cell => cell.indexes, (cell, index) => (cell.bounds, detail.verts[index])),
            pair => Assert.True(pair.bounds.Grown(1e-4f).Contains(pair.Item2), $"{pair.Item2} outside {pair.bounds}")
        );
    }

    [Fact]
    public void AVertexFarOutsideTheStoredBoundsIsReportedAndSkipped()
    {
        Mesh mesh = Shapes.Quad.Clone();
        // The mesh is not applied after this change, so its stored bounds still describe the flat
        // quad and the moved vertex falls outside them.
        mesh.Vertices[2] = Vec3.Up * 9;

        Assert.Equal(3, new MeshDetail(mesh).spatials.Count);
        // Once for each corner that the vertex is.
        string[] errors = [.. Host.TakeErrors()];
        // Three cells remain, one for each vertex still in place.
        Assert.Equal(mesh.AllTriangles.Count(index => index == 2), errors.Length);
        Assert.All(errors, error => Assert.StartsWith("SPATIAL PROBLEM", error));
    }

    [Fact]
    public void TheWriterTouchesOnlyWhatItIsAskedTo()
    {
        var writer = new MeshWriter
        {
            Verts = [Vec3.One],
            UV3s = [Vec2.Up],
            Tris = [0, 0, 0],
            SubmeshIndex = 1,
        };
        var mesh = new Mesh();

        // No property is asked for, so neither the version nor the submesh count may change. The
        // later writes build on the same mesh, so their order matters.
        writer.Write(mesh, 0);
        Assert.Equal((0, 1), (mesh.Version, mesh.SubMeshCount));
        writer.Write(mesh, MeshProp.UV3s);
        // The third set of coordinates goes to channel 2, as channels count from 0, and the
        // vertices remain unwritten.
        Assert.Equal((1, 0, Vec2.Up), (mesh.Version, mesh.VertexCount, mesh.UvChannel(2)[0]));
        writer.Write(mesh);
        Assert.Equal((Vec3.One, 3), (mesh.Bounds.Center, mesh.SubMesh(1).Count));
    }
}
