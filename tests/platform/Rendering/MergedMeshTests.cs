/*
 * Checks that MergedMesh, which gathers the batches of a RenderQueue into one triangle list, drops
 * what cannot be seen without losing a covered pixel. A test collects a scene, adds each opaque
 * batch and then calls Merge, after which Triangles indexes into Positions. Covered serves as the
 * slow, plain reference: it lists the pixels whose centres lie in front-facing triangles, for the
 * input and for the merged result, and the two sets must match. It compares which pixels are
 * covered, not which solid covers them.
 */
using System.Numerics;

namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed class MergedMeshTests : EngineTest
{
    /// <summary>
    /// Kept small because Covered tries each of the 64 * 36 = 2304 pixel centres against each
    /// triangle.
    /// </summary>
    internal static readonly Vec2Int Size = new(64, 36);
    private static readonly Vec2Int _size = Size;

    [Fact]
    public void MergingDropsMostTrianglesButUncoversNoPixel()
    {
        var random = new RandomSource(3);
        Mesh[] meshes = [Shapes.Box(Vec3.One, 0.05f), Shapes.Sphere(0.6f, 16), Shapes.Quad];
        for (int i = 0; i < 45; i++)
        {
            var solid = new SceneObject();
            // Every third solid is a quad, and every other quad is double-sided, so quads that may
            // and may not be seen from behind both occur.
            solid.Show(meshes[i % 3], new() { DoubleSided = i % 6 == 2 });
            // Centres lie between 3 and 15 units ahead, which keeps the solids in front of the
            // camera; Covered divides by W and could not place points behind it.
            solid.Transform.SetPose(random.InsideUnitSphere * 6 + Vec3.Forward * 9, random.Rotation);
            // A negative scale on one axis mirrors the solid and so turns the winding of its
            // triangles round.
            solid.Transform.LocalScale = new(i % 4 == 0 ? -1 : 1, 1, 1.5f);
        }
        var queue = new RenderQueue();
        queue.Collect(new SceneObject().Add<Camera>(), (float)_size.X / _size.Y);
        var merged = new MergedMesh(hasLooks: true);
        List<Vec3> everyFront = [];
        foreach (Batch batch in queue.Opaque.Batches)
        {
            merged.Add(batch);
            foreach (DrawInstance copy in batch.Instances)
            {
                Vec3[] corners =
                [
                    .. batch.State.Mesh.Triangles.Select(i => copy.Pose.TransformPoint(batch.State.Mesh.Vertices[i])),
                ];
                // Plain copies add their corners as they are, mirrored ones only reversed, and the
                // remaining kind, which is seen from both sides, adds both. Reversing the whole
                // array flips each triangle and keeps its three corners together, as the length is
                // a multiple of three.
                if (batch.State.Options != DrawOptions.Mirrored)
                    everyFront.AddRange(corners);
                if (batch.State.Options != DrawOptions.None)
                    everyFront.AddRange(corners.Reverse());
            }
        }

        merged.Merge(queue.ViewProjection, _size, isMultisampled: false);

        Vector3[] positions = merged.Positions.ToArray();
        HashSet<Vec2Int> expected = Covered(everyFront, queue.ViewProjection);
        // Guards the scene itself: with too few pixels covered, or more than half the picture, the
        // comparison would say little.
        Assert.InRange(expected.Count, 200, _size.X * _size.Y / 2);
        Assert.Equal(
            expected,
            Covered(merged.Triangles.ToArray().Select(i => (Vec3)positions[i]), queue.ViewProjection)
        );
        // Both sides count corners, so at least three quarters of the triangles must have been
        // dropped.
        Assert.InRange(merged.Triangles.Length, 1, everyFront.Count / 4);
    }

    [Fact]
    public void OfFarBallsOnlyTrianglesThatHoldAPixelCentreAreKept()
    {
        // A few pixels across, most of a ball's triangles lie between the centres of pixels, many of them across rows.
        Mesh ball = Shapes.Sphere(2, 16);
        for (int i = 0; i < 5; i++)
            new SceneObject().Show(ball).Transform.Position = new Vec3(i * 5 - 10, 0, 25);
        var queue = new RenderQueue();
        queue.Collect(new SceneObject().Add<Camera>(), (float)_size.X / _size.Y);
        var merged = new MergedMesh(hasLooks: false);
        foreach (Batch batch in queue.Opaque.Batches)
            merged.Add(batch);

        merged.Merge(queue.ViewProjection, _size, isMultisampled: false);

        Vec3[] kept = [.. merged.Triangles.ToArray().Select(i => (Vec3)merged.Positions[i])];
        // Places the ball's own triangles at each instance. This relies on the five balls sharing
        // the first batch and being drawn with the full mesh.
        Vec3[] everyFront =
        [
            .. queue
                .Opaque.Batches[0]
                .Instances.ToArray()
                .SelectMany(copy => ball.Triangles.Select(i => copy.Pose.TransformPoint(ball.Vertices[i]))),
        ];
        HashSet<Vec2Int> covered = Covered(everyFront, queue.ViewProjection);
        Assert.Equal(covered, Covered(kept, queue.ViewProjection));
        // The balls stand apart, so each centre lies in one front triangle, and each triangle kept holds one, but for a
        // few whose edge passes within a rounding error of a centre.
        Assert.InRange(kept.Length / 3, 1, covered.Count * 5 / 4);
    }

    [Fact]
    public void SharedOutAmongCoresTheMergedMeshIsTheSameAsWhenMergedOnOne()
    {
        var random = new RandomSource(5);
        Mesh[] meshes = [Shapes.Sphere(0.5f, 16), Shapes.Box(Vec3.One, 0.05f)];
        for (int i = 0; i < 160; i++)
            new SceneObject()
                .Show(meshes[i % 2], new() { Color = new(i / 160f, 0.5f, 1 - i / 160f) })
                .Transform.SetPose(random.InsideUnitSphere * 8 + Vec3.Forward * 12, random.Rotation);
        var queue = new RenderQueue();
        queue.Collect(new SceneObject().Add<Camera>(), (float)_size.X / _size.Y);
        var whole = new MergedMesh(hasLooks: true);
        // Does the same work split into five pieces. The arrays are compared element by element
        // below, so the order of triangles and vertices has to match too.
        var shared = new MergedMesh(hasLooks: true, pieces: 5);

        // Twice, as a piece keeps its lists from one frame to the next.
        for (int frame = 0; frame < 2; frame++)
            foreach (MergedMesh merged in (MergedMesh[])[whole, shared])
            {
                foreach (Batch batch in queue.Opaque.Batches)
                    merged.Add(batch);
                merged.Merge(queue.ViewProjection, _size, isMultisampled: true);
            }

        // Each mesh is shown 80 times, so this counts the vertices handed in and demands at least
        // 20480, or 4096 for each of the five pieces.
        Assert.InRange(meshes.Sum(mesh => mesh.VertexCount) * 80, 5 * 4096, int.MaxValue);
        Assert.Equal(whole.Triangles.ToArray(), shared.Triangles.ToArray());
        Assert.Equal(whole.Positions.ToArray(), shared.Positions.ToArray());
        Assert.Equal(whole.Looks.ToArray(), shared.Looks.ToArray());
    }

    [Fact]
    public void ABevelledBlockCastsTheShadowOfASharpOneSoNoLightLeaksThroughAWall()
    {
        Mesh caster = Shapes.Box(new(2, 3, 0.4f), 0.04f).WaitForShadowCaster();

        Assert.Equal(12 * 3, caster.Triangles.Count);
        // Half the block's size is (1, 1.5, 0.2), and Abs folds its eight corners onto that one
        // point. Corners drawn in by the bevel would leave gaps between blocks set side by side.
        Assert.All(caster.Vertices, corner => Assert.True(Vec3.Abs(corner) == new Vec3(1, 1.5f, 0.2f)));
    }

    /// <summary>The pixels whose centres lie in some clockwise triangle.</summary>
    internal static HashSet<Vec2Int> Covered(IEnumerable<Vec3> corners, Mat4 viewProjection)
    {
        return
        [
            .. from triangle in corners.Select(ToPixels).Chunk(3)
            from x in Enumerable.Range(0, _size.X)
            from y in Enumerable.Range(0, _size.Y)
            let centre = new Vec2(x + 0.5f, y + 0.5f)
            where
                IsRightOf(triangle[0], triangle[1], centre)
                && IsRightOf(triangle[1], triangle[2], centre)
                && IsRightOf(triangle[2], triangle[0], centre)
            select new Vec2Int(x, y),
        ];

        // Dividing by W gives -1 to 1 across the picture; adding one and halving makes that 0 to
        // 1, which is scaled to pixels. The middle of the view lands on (32, 18).
        Vec2 ToPixels(Vec3 point)
        {
            Vec4 clip = viewProjection * new Vec4(point.X, point.Y, point.Z, 1);
            return (new Vec2(clip.X, clip.Y) / clip.W + Vec2.One) / 2 * (Vec2)_size;
        }

        // Compares the two halves of a cross product. From (0, 0) to (0, 2), the point (1, 1)
        // gives 0 < 2 and is to the right. A counter-clockwise triangle has no point right of all
        // three sides, so back faces cover nothing, and a centre exactly on an edge counts as
        // outside.
        static bool IsRightOf(Vec2 a, Vec2 b, Vec2 point) =>
            (b.X - a.X) * (point.Y - a.Y) < (b.Y - a.Y) * (point.X - a.X);
    }
}
