/*
 * Checks the frames, rings, triangles and UVs of a pipe mesh built round a path of points, and
 * when it is rewritten. Path turns positions into a PipePath of radius 1, and Pipe sets up a
 * PipeMesh on it with a fresh target mesh. With manual set, the target stays empty until
 * WriteMesh; otherwise moving a point rewrites it. A ring has eight vertices, which the Ring
 * helper and the expected counts rely on.
 */
using static Corvane.PipePoint;

namespace Corvane.Tests;

public class PipeTests : EngineTest
{
    [Fact]
    public void PointsKnowTheirDistancesAndFrames()
    {
        Assert.Equal(Vec3.Up, Path(Vec3.Zero).GetPoint(0).Up);

        PipePath path = Path(Vec3.Zero, new(3, 0, 0), new(3, 4, 0));

        Assert.Equal([0, 3, 7], path.Select(point => point.TotalDist));
        // An end point takes the direction of its one segment; the middle one averages both
        // without normalising, so right and up give (0.5, 0.5, 0).
        Assert.Equal([Vec3.Right, new(0.5f, 0.5f, 0), Vec3.Up], path.Select(point => point.Dir));
    }

    [Fact]
    public void ChangesAreReportedOnceAndOnlyWhenTheyAreReal()
    {
        PipePoint point = Path(Vec3.Zero, Vec3.Forward).GetPoint(1);
        List<ChangeFlags> reports = [];
        point.OnChanged += (_, flags) => reports.Add(flags);

        // A move of 1e-7 is too small to count. The batch then merges radius and position into one
        // report, with Distances added because the segment grows, and IsMassModifying silences the
        // last edit.
        point.Pos += Vec3.One * 1e-7f;
        point.BeginChanges();
        (point.Radius, point.Pos) = (2, Vec3.Forward * 2);
        point.EndChanges();
        point.IsMassModifying = true;
        point.Radius = 3;

        Assert.Equal([ChangeFlags.Radius | ChangeFlags.Pos | ChangeFlags.Distances], reports);
    }

    [Fact]
    public void ATubeFacesOutwardsAndIsOpenOnlyAtItsEnds()
    {
        PipePath path = Path(Vec3.Zero, Vec3.Forward * 2);
        var (pipe, mesh) = Pipe(path, manual: true);
        path.AppendPoint(new RawPipePoint { position = Vec3.Forward * 5, radius = 1 });
        Assert.Equal(0, mesh.VertexCount);

        pipe.WriteMesh();

        // Three rings of 8 make 24 vertices, two spans of 8 quads make 2 * 8 * 6 = 96 indexes, and
        // the 8 edges of each end ring stay open.
        Assert.Equal((24, 96, 16), (mesh.VertexCount, mesh.Triangles.Count, mesh.OpenEdges()));
        // Eight flat sides, each a chord of 2 * sin(π/8), run over a length of 5.
        Assert.Equal(5 * 16 * MathF.Sin(MathF.PI / 8), mesh.Faces().Sum(face => face.AreaVector().Length), 0.001f);
        Assert.Equal(new(0.875f, 5), mesh.Uvs[^1]);
        mesh.AssertFacesAgreeWithNormals();
    }

    [Fact]
    public void ATubeFollowsItsPointsUntilItIsSetUpAfresh()
    {
        PipePath old = Path(Vec3.Zero, Vec3.Forward);
        var (pipe, mesh) = Pipe(old, manual: false);

        old.GetPoint(1).Pos = Vec3.Right * 4;
        AssertNear(new(4, 2, 2), mesh.Bounds.Size);

        // From here the old path must no longer reach the mesh. A single point makes one ring of 8
        // with nothing to join it to.
        pipe.Setup(new(), Path(Vec3.Zero));
        old.AppendPoint(new RawPipePoint());
        pipe.WriteMesh();
        Assert.Equal((8, 0), (mesh.VertexCount, mesh.Triangles.Count));
    }

    [Fact]
    public void ARingWithBadIndexesIsReported()
    {
        var (pipe, _) = Pipe(Path(Vec3.Zero), manual: true);
        // Slot 6 holds a negative index and slot 7 is missing, so each gives its own error.
        pipe.Rings[0].AssignIndexes([0, 1, 2, 3, 4, 5, -1]);

        pipe.WriteRing(pipe.Rings[0], MeshProp.Verts);

        Assert.Equal(
            ["ApplierIndex < 0", "Ring.Indexes doesnt have enough assigned. Can not write vert #7"],
            Host.TakeErrors()
        );
    }

    [Fact]
    public void MovingARawPointRefreshesThatPointAlone()
    {
        var demo = new SceneObject().Add(
            new TestPipeMesh
            {
                autoRefresh = true,
                randomizeFrameInterval = 0,
                addPointChance = -1,
            }
        );
        demo.Randomize();
        for (int i = 0; i < 5; i++)
            demo.AddPoint();
        AssertNear(Vec3.One * 1.5f + Vec3.One.Normalized * 4.5f, demo.rawPath.points[^1].position);

        demo.rawPath.points[2].position += Vec3.Up * 3;
        Host.Step();

        var fresh = new PipePath();
        fresh.AppendPoints(demo.rawPath.points);
        MeshWriter expected = Pipe(fresh, manual: true).Pipe.MeshWriter;
        Mesh mesh = demo.Mesh!;
        Assert.Equal(Ring(expected.Verts, 2), Ring(mesh.Vertices, 2));
        Assert.Equal(Ring(expected.UV1s, 2), Ring(mesh.Uvs, 2));
        // The point before keeps its old frame, and the one after its old distance.
        Assert.NotEqual(Ring(expected.Verts, 1), Ring(mesh.Vertices, 1));
        Assert.NotEqual(Ring(expected.UV1s, 3), Ring(mesh.Uvs, 3));
        demo.Enabled = false;
        Assert.True(mesh.IsDestroyed);
    }

    private static T[] Ring<T>(IEnumerable<T> values, int ring) => [.. values.Skip(8 * ring).Take(8)];

    private static PipePath Path(params Vec3[] places)
    {
        var path = new PipePath();
        path.AppendPoints(places.Select(place => new RawPipePoint { position = place, radius = 1 }));
        return path;
    }

    private static (PipeMesh Pipe, Mesh Mesh) Pipe(PipePath path, bool manual)
    {
        var pipe = new PipeMesh { TargetMesh = new() };
        pipe.Setup(new() { manualRewrite = manual }, path);
        return (pipe, pipe.TargetMesh);
    }
}
