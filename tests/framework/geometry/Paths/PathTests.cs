/*
 * Tests measured paths, paths placed in a scene, trails that grow and shrink, and the handles of
 * control points. Walk is the plain reference: it follows the corners leg by leg, and random paths
 * are checked against it or against dense samples. The remaining tests use the fixed triangle,
 * whose distances are whole numbers. A placed path answers from processed data, so its points must
 * be set and then refreshed before it is queried.
 */
using Corvane.Pathing;

namespace Corvane.Tests;

public class PathTests : EngineTest
{
    private Vec3 _projection;

    /// <summary>
    /// Legs of 3 and 4 and a way home of 5 give a length of 7 when open and 12 when closed. The
    /// tests share this one list, so changing it in one would affect the others.
    /// </summary>
    private static readonly List<Vec3> _triangle = [Vec3.Zero, new(3, 0, 0), new(3, 4, 0)];

    /// <summary>
    /// Uses up the distance leg by leg and stops at the last corner when there is distance left
    /// over. At least one corner is required, since Last throws on an empty sequence.
    /// </summary>
    private static Vec3 Walk(IEnumerable<Vec3> corners, float distance)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            if (distance <= Vec3.Distance(from, to))
                return Vec3.MoveTowards(from, to, distance);
            distance -= Vec3.Distance(from, to);
        }
        return corners.Last();
    }

    private static LinearPath RandomPath(bool isClosed) =>
        new()
        {
            isClosed = isClosed,
            points = [.. Enumerable.Range(0, Rng.Range(2, 7)).Select(_ => Rng.InsideUnitSphere * 5)],
        };

    private static SimplePath PlacedPath(bool isClosed)
    {
        var holder = new SceneObject();
        holder.Transform.SetPose(Rng.InsideUnitSphere * 4, Rng.Rotation);
        return holder.Add(new SimplePath { path = RandomPath(isClosed) });
    }

    /// <summary>
    /// Explode works in the path's own space, so the samples are moved to world space before they
    /// are compared with other objects.
    /// </summary>
    private static Vec3[] Samples(SimplePath path) =>
        [.. path.ProcessedPath!.Explode(400).Select(path.Transform.TransformPoint)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlacesAgreeWithWalkingTheCornersToTheEighthBelow(bool isClosed)
    {
        for (var trial = 0; trial < 200; trial++)
        {
            var path = RandomPath(isClosed);
            var measured = new ProcessedLinearPath(path);
            var distance = Rng.Range(0, measured.length);
            // Whole laps, backwards ones too, must lead to the same place on a closed path. An
            // open path has no laps, so none are added.
            var laps = isClosed ? Rng.Range(-2, 3) : 0;
            // Interpolate rounds the distance down to a multiple of 1/8, and the reference does
            // the same: 2.3 becomes floor(18.4) / 8 = 2.25.
            var expected = Walk(path.CompletePoints(), MathF.Floor(distance * 8) / 8);
            AssertNear(expected, measured.Interpolate(distance + laps * measured.length)!.position);
            AssertNear(path.CompletePoints().Last(), measured.Explode(5)[^1]);
        }
    }

    [Fact]
    public void TheLastCornerPointsBackAlongAnOpenPathAndHomeOnAClosedOne()
    {
        var closed = new ProcessedLinearPath(new() { points = _triangle, isClosed = true });
        Assert.Equal((7, 12), (closed.openLength, closed.length));
        // From (3, 4, 0) home to the origin is (-3, -4, 0) / 5. On the open path below, distance
        // 99 ends at the last corner, which keeps the upward direction of the leg before it.
        AssertNear(new(-0.6f, -0.8f, 0), closed.points[2].dir);
        AssertNear(Vec3.Up, ProcessedLinearPath.Through(_triangle).Interpolate(99)!.snapDirection);
    }

    [Fact]
    public void DegenerateQuestionsGetAnAnswerOrNoneButNeverAnError()
    {
        var (empty, open) = (ProcessedLinearPath.Through([]), ProcessedLinearPath.Through(_triangle));
        Assert.Null(empty.Interpolate(0));
        Assert.Empty(empty.SmoothExplode(3));
        Assert.Null(PathProcessUtils.InterpolatePosition(empty.points, -1, clamped: true));
        Assert.Null(open.Interpolate(float.NaN));
        // A closed path with a single point has no length to wrap a distance into, so the answer
        // is null.
        Assert.Null(new ProcessedLinearPath(new() { points = [Vec3.One], isClosed = true }).Interpolate(1));
        Assert.Equal([Vec3.Zero], open.Explode(1));
        Assert.All(
            [2, 2.5f, 3],
            index => AssertNear(_triangle[2], PathProcessUtils.InterpolatePosition(open.points, index, false)!.position)
        );
    }

    [Fact]
    public void TheCrossingNearestTheStartOfASegmentIsGivenAsADistanceAlongThePath()
    {
        var path = ProcessedLinearPath.Through(_triangle);
        var distance = 0f;
        // The segment crosses the first leg at (1, 0, 0) and the second at (3, 2, 0), which are
        // distances 1 and 3 + 2 = 5. The crossing nearer to the segment's start wins, so swapping
        // the ends changes the answer.
        Assert.True(path.IntersectSegment(new(4, 3, 0), new(0, -1, 0), ref distance));
        Assert.Equal(5, distance, 1e-4);
        Assert.True(path.IntersectSegment(new(0, -1, 0), new(4, 3, 0), ref distance));
        Assert.Equal(1, distance, 1e-4);
        Assert.False(path.IntersectSegment(new(9, 0, 0), new(9, 9, 0), ref distance));
        // A miss overwrites the distance with -1 instead of leaving the earlier value.
        Assert.Equal(-1, distance);
    }

    [Fact]
    public void NoSampleOfAPlacedPathIsNearerThanThePlacesItReports()
    {
        for (var trial = 0; trial < 20; trial++)
        {
            var (path, other, probe) = (
                PlacedPath(trial % 2 == 0),
                PlacedPath(trial % 3 == 0),
                Rng.InsideUnitSphere * 8
            );
            var (samples, otherSamples) = (Samples(path), Samples(other));
            var toProbe = samples.Min(sample => Vec3.Distance(sample, probe));
            var reported = Vec3.Distance(
                probe,
                Walk(path.WorldPoints(), path.GetNearestPathPoint(probe, isWorldSpace: true))
            );
            // The true nearest place can't be farther than a sample, so the upper margin only
            // absorbs rounding. The lower one allows for the gaps between samples.
            Assert.InRange(reported, toProbe - 0.1f, toProbe + 1e-3f);
            Assert.Equal(
                reported,
                MathF.Sqrt(path.DistanceToPath(path.Transform.InverseTransformPoint(probe), ref _projection)),
                1e-3
            );

            var (here, there) = (0f, 0f);
            Assert.True(path.GetNearestPathPoint(other, ref here, ref there));
            var between = samples.Min(a => otherSamples.Min(b => Vec3.Distance(a, b)));
            Assert.InRange(
                Vec3.Distance(Walk(path.WorldPoints(), here), Walk(other.WorldPoints(), there)),
                between - 0.1f,
                between + 1e-3f
            );
        }
    }

    [Fact]
    public void APlacedPathSeesEditsOnlyWhenRefreshed()
    {
        var path = new SceneObject().Add<SimplePath>();
        var (pos, forward, up) = (Vec3.One, Vec3.One, Vec3.One);
        Assert.False(path.GetPathStart(true, ref pos, ref forward, ref up));
        Assert.Equal((Vec3.Zero, Vec3.Up), (pos, up));
        Assert.Equal(Vec3.Forward, forward);
        path.path!.points = _triangle;
        // The new points are not seen yet: until the refresh there is no nearest place, reported
        // as -1.
        Assert.Equal(-1, path.GetNearestPathPoint(Vec3.One, true));

        path.RefreshProcessedPath();
        // Turning the object needs no refresh, because its transform is applied when the end is
        // asked for: (3, 4, 0) turns into (0, 4, -3).
        path.Transform.EulerAngles = new(0, 90, 0);
        Assert.True(path.GetPathEnd(true, ref pos, ref forward, ref up));
        AssertNear(new(0, 4, -3), pos);
    }

    [Fact]
    public void ATrailMergesStraightStepsAndLetsGoOfWhatIsTrimmed()
    {
        var trail = new AppendingPath();
        foreach (var position in new Vec3[] { Vec3.Zero, new(0.5f, 0, 0), Vec3.Right, Vec3.Right, new(1, 1, 0) })
            trail.Append(position);
        // The point at 0.5 lies on a straight line and is merged, and the repeated one adds
        // nothing, so three points remain.
        Assert.Equal([0, 1, 2], trail.Points.Select(point => point.totalDist));

        // Cutting 1.5 removes the first leg and half of the second. The trail now starts at (1,
        // 0.5, 0), with indices and distances counted from zero again.
        trail.TrimStart(1.5f);
        Assert.Equal(
            [(0, 0, 0), (1, 0.5f, 0.5f)],
            trail.Points.Select(point => (point.index, point.deltaDist, point.totalDist))
        );
        Assert.Null(trail.Points[0].prev);
        AssertNear(new(1, 0.75f, 0), trail.InterpolateFromEnd(0.25f)!.position);
        // Asking for more than the remaining 0.5 stops at the new start.
        AssertNear(new(1, 0.5f, 0), trail.InterpolateFromEnd(9)!.position);
        trail.TrimStart(9);
        Assert.Null(trail.Interpolate(0));
    }

    [Fact]
    public void AHandleThatIsSwitchedOffKeepsItsValueForLater()
    {
        // Both handles are set while their types still have the default value. Making the previous
        // one Free reveals its stored value, while the next one, whose type is untouched, reads as
        // zero.
        var point = new ComplexControlPoint { PrevHandle = Vec3.Left, NextHandle = Vec3.Right };
        point.prevHandleType = ComplexControlPoint.HandleType.Free;
        Assert.Equal((Vec3.Left, Vec3.Zero), (point.PrevHandle, point.NextHandle));
    }
}
