namespace Corvane.Tests;

public class SpaceGeometryTests : EngineTest
{
    private static Vec3 GridPoint() => new(Rng.Range(-2, 3), Rng.Range(-2, 3), Rng.Range(-1, 2));

    [Fact]
    public void TheShortestPathBetweenSegmentsAgreesWithBruteForce()
    {
        const int samples = 60;
        var shares = Enumerable.Range(0, samples + 1).Select(i => (float)i / samples).ToArray();
        for (var i = 0; i < 600; i++)
        {
            var (a, b, c) = (GridPoint(), GridPoint(), GridPoint());
            var d = (i % 4) switch
            {
                0 => c,
                1 => c + (b - a) * Rng.Range(-2, 3),
                _ => GridPoint(),
            };
            var sampled = shares.Min(s => shares.Min(t => Vec3.Distance(Vec3.Lerp(a, b, s), Vec3.Lerp(c, d, t))));

            var distance = MathF.Sqrt(Math3DUtils.SegmentsShortestPath(a, b, c, d, out var r1, out var r2));

            Assert.InRange(distance, sampled - 0.1f, sampled + 1e-4f);
            Assert.Equal(distance, Vec3.Distance(Vec3.Lerp(a, b, r1), Vec3.Lerp(c, d, r2)), 1e-4f);
        }
    }

    [Fact]
    public void ProjectionsFollowTheDirectionOfWhatTheyProjectOn()
    {
        AssertNear(Vec3.Right, Math3DUtils.ProjectForward(new(1, 1, 0), new(2, 0, 0)));
        Assert.InRange(Math3DUtils.ProjectForward(new(-1, 1, 0), Vec3.Right).Length, 0, 1e-6f);
        Assert.False(Math3DUtils.ProjectPointOnSegment(new(5, 1, 0), Vec3.Zero, new(2, 0, 0), out var proj, out var f));
        Assert.Equal((new Vec3(5, 0, 0), 2.5f), (proj, f));
        Assert.Equal(
            (new Vec3(2, 0, 0), 1f),
            (Math3DUtils.ClosestPointOnSegment(new(5, 1, 0), Vec3.Zero, new(2, 0, 0), out f), f)
        );
        Assert.Equal(
            (2f, 0f, 0f),
            (
                Math3DUtils.SegmentsShortestPath(Vec3.Zero, Vec3.Right, new(0, 1, 1), Vec3.One, out var r1, out var r2),
                r1,
                r2
            )
        );
        Assert.Equal(
            (1f, 0.5f, 0.5f),
            (Math3DUtils.SegmentsShortestPath(Vec3.Zero, new(2, 0, 0), new(1, -1, 1), Vec3.One, out r1, out r2), r1, r2)
        );
    }

    [Fact]
    public void PointsAreFoundOnSegmentsCurvesAndTriangles()
    {
        Assert.True(
            Math3DUtils.SegmentsApproxIntersect(Vec3.Zero, new(2, 0, 0), new(1, -1, 5), new(1, 1, 5), out var middle)
        );
        AssertNear(new(1, 0, 2.5f), middle);
        Assert.False(Math3DUtils.SegmentsApproxIntersect(Vec3.Zero, new(2, 0, 0), new(3, -1, 0), new(3, 1, 0), out _));
        AssertNear(
            new(0.5f, 1.125f, 0),
            Math3DUtils.GetCatmullRomPosition(0.5f, Vec3.Zero, Vec3.Up, new(1, 1, 0), Vec3.Right)
        );

        Vec3[] corners = [Vec3.Zero, new(0, 0, 3), new(3, 0, 3)];
        var inside = Enumerable
            .Range(0, 2000)
            .Select(_ => Math3DUtils.RandomPointInTriangle(corners[0], corners[1], corners[2]))
            .ToList();
        AssertNear(new(1, 0, 2), Math3DUtils.AverageVectors(inside), 0.06f);

        Assert.True(
            Math3DUtils.GetNearestPositionOnSegments(
                new(1.5f, 0, 1.5f),
                [0, 1],
                i => [(i, i + 1)],
                i => corners[i],
                out _,
                out var segment,
                out var factor
            )
        );
        Assert.Equal(((1, 2), 0.5f), (segment, factor));
    }

    [Fact]
    public void ABoxKnowsItsCornersEdgesAndFaces()
    {
        var box = Box.FromMinMax(Vec3.Zero, new(1, 2, 3));

        Assert.Equal([Vec3.Zero, new(0, 0, 3), new(0, 2, 0)], box.GetCorners().Take(3));
        Assert.Equal(4 * (1 + 2 + 3), box.GetEdges().Distinct().Sum(edge => Vec3.Distance(edge.From, edge.To)));
        Assert.Equal([0, 0, 0, -1, -3, -2], box.GetPlanes(normalsInside: false).Select(face => face.Distance + 0));
        Assert.Equal(
            (true, 1.5f),
            (box.IntersectRayFromInside(new(box.Center, Vec3.Back), out var distance), distance)
        );
        Assert.False(box.IntersectRayFromInside(new(Vec3.Left, Vec3.Right), out _));
        AssertNear(new(0.25f, 1, 0), box.InnerInverseLerp(box.InnerLerpUnclamped(0.25f, 7, -1)));
    }

    [Fact]
    public void BoxesAndPointsAreCarriedBetweenSpaces()
    {
        var parent = new SceneObject().Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), Vec3.One * 2);
        var child = parent.SceneObject.AddChild("Child", new(1, 2, 3), new(10, 20, 30)).Transform;
        var local = new BoxTransformation(Vec3.Right, new(1, 2, 3), Quat.Euler(5, 40, 0));

        foreach (var (inChild, inWorld) in local.GetCorners().Zip(local.ToWorld(child).GetCorners()))
        {
            AssertNear(child.TransformPoint(inChild), inWorld);
            AssertNear(Math3DUtils.ChildToParentMatrix(child, parent).TransformPoint(inChild), inWorld);
        }
        AssertNear(local.size, local.ToWorld(child).ToLocal(child).size);
        AssertNear(child.Position, child.ParentTransformPoint(child.LocalPosition));
    }

    [Theory]
    [InlineData(1, 0, 0, true, 1f)]
    [InlineData(2, 0, 0, true, 0.5f)]
    [InlineData(0, -0.5f, 0, true, 2f)]
    [InlineData(0, 0, 0, true, 0f)]
    public void ARayFromInsideCountsInLengthsOfItsOwnDirection(float x, float y, float z, bool inside, float expected)
    {
        var box = Box.FromMinMax(Vec3.Zero, Vec3.One * 2);

        Assert.Equal(
            (inside, expected),
            (box.IntersectRayFromInside(Ray.Unnormalized(Vec3.One, new(x, y, z)), out var distance), distance)
        );
        Assert.Equal(
            (false, 0f),
            (box.IntersectRayFromInside(Ray.Unnormalized(Vec3.One * 3, new(-2, 0, 0)), out distance), distance)
        );
    }

    [Fact]
    public void AnEnvelopedBoxSpansTheMappedCorners()
    {
        var node = new SceneObject().Transform;
        (node.Position, node.EulerAngles, node.LocalScale) = (new(5, 0, 0), new(0, 45, 0), new(1, 2, 3));
        var box = Box.FromMinMax(new(-1, 0, 0), new(1, 1, 2));

        foreach (
            var (enveloped, map) in new (Box, Func<Vec3, Vec3>)[]
            {
                (box.ToEnvelopedWorld(node), node.TransformPoint),
                (box.ToEnvelopedLocal(node), node.InverseTransformPoint),
            }
        )
        {
            var corners = box.GetCorners().Select(map).ToList();
            var min = corners.Aggregate(Vec3.Min);
            var max = corners.Aggregate(Vec3.Max);
            AssertNear(min, enveloped.Min, 1e-5f);
            AssertNear(max, enveloped.Max, 1e-5f);
        }
    }

    [Fact]
    public void EdgesShareOneListOfCorners()
    {
        var first = Box.FromMinMax(Vec3.Zero, Vec3.One).GetEdges().GetEnumerator();
        Assert.True(first.MoveNext());
        Assert.Equal((Vec3.Zero, Vec3.Forward), first.Current);

        var second = Box.FromMinMax(Vec3.One * 10, Vec3.One * 11).GetEdges().GetEnumerator();
        Assert.True(second.MoveNext());
        Assert.True(first.MoveNext());
        Assert.Equal((Vec3.One * 10, new Vec3(10, 11, 10)), first.Current);
    }
}
