using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Corvane.Tests;

public class PlaneGeometryTests : EngineTest
{
    private static Coordinate At(Vec2 p) => new(p.X, p.Y);

    private static Polygon Shape(IReadOnlyList<Vec2> corners) =>
        new(new LinearRing([.. corners.Append(corners[0]).Select(At)]));

    // A coarse grid makes level, upright, touching and collinear segments common.
    private static Vec2 GridPoint() => new(Rng.Range(-4, 5), Rng.Range(-4, 5));

    private static List<Vec2> Star(int corners) =>
        [.. Enumerable.Range(0, corners).Select(i => (Vec2.Right * Rng.Range(1f, 4f)).Rotate(360f * i / corners))];

    [Fact]
    public void CrossingsAndDistancesOfSegmentsAgreeWithAnotherLibrary()
    {
        for (var i = 0; i < 20_000; i++)
        {
            var (a, b, c, d) =
                i == 0
                    ? (new(1, 0), new(4, 4), new(0, 1), new(10, 1))
                    : (GridPoint(), GridPoint(), GridPoint(), GridPoint());
            var (first, second) = (new LineSegment(At(a), At(b)), new LineSegment(At(c), At(d)));

            Assert.Equal(first.Distance(second), Math.Sqrt(Math2DUtils.SegmentToSegmentSquared(a, b, c, d)), 1e-3);
            Assert.Equal(first.Distance(At(c)) < 1e-9, Math2DUtils.IsPointOnSegment(c, a, b));
            if (Vec2.Cross(b - a, d - c) == 0)
                continue;

            var expected = first.Intersection(second);
            Assert.Equal(expected != null, Math2DUtils.SegmentsIntersect(a, b, c, d, out var crossing, out _));
            Assert.InRange(expected?.Distance(At(crossing!.Value)) ?? 0, 0, 1e-4);
            Assert.Equal(
                IntersectionComputer.LineSegment(At(a), At(b), At(c), At(d)) != null,
                Math2DUtils.LineSegmentIntersect(a, b - a, c, d, out _, out _)
            );
        }
    }

    [Fact]
    public void ParallelLinesOverlapOnlyWhenTheyAreOneLine()
    {
        Assert.Equal(
            (false, true),
            (Math2DUtils.SegmentsIntersect(new(0, 0), new(1, 0), new(2, 0), new(3, 0), out _, out var overlap), overlap)
        );
        Assert.Equal(
            (false, false),
            (Math2DUtils.LinesIntersect(new(0, 0), Vec2.Up, new(1, 5), Vec2.Down, out _, out overlap), overlap)
        );
    }

    [Fact]
    public void PointLocationAndWindingAgreeWithAnotherLibrary()
    {
        for (var i = 0; i < 3000; i++)
        {
            var (poly, p) = (Star(Rng.Range(3, 9)), Rng.InsideUnitCircle * 4);
            if (i % 2 == 0)
                poly.Reverse();
            var inside = Shape(poly).Contains(new Point(At(p)));

            Assert.Equal(inside, Math2DUtils.IsPointInPoly(p, poly, preBoundsCheck: i % 3 == 0));
            Assert.Equal(!Orientation.IsCCW(Shape(poly).Coordinates), Math2DUtils.IsPolyClockwise(poly));
            Assert.Equal(inside, Math2DUtils.SegmentPolyIntersect(p, new(9, 7), poly).ToList().Count % 2 == 1);
            if (poly is [var a, var b, var c])
                Assert.Equal(
                    (inside, inside),
                    (Math2DUtils.IsPointInTriangle(p, a, b, c), new Barycentric(a, b, c, p).IsInside)
                );
        }
    }

    [Fact]
    public void OutlinesCoverTheAreasTheyShould()
    {
        var square = new Rect(0, 0, 1, 1);
        Assert.Equal(
            [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)],
            Math2DUtils.GetPolyOutwards(square.GetCorners()),
            (Vec2 a, Vec2 b) => a == b
        );
        Assert.Equal(
            [new(0, -0.5f), new(2, -0.5f), new(2, 0.5f), new(0, 0.5f)],
            Math2DUtils.ExpandPolyline([new(0, 0), new(2, 0)], 0.5f),
            (Vec2 a, Vec2 b) => a == b
        );
        Assert.Equal(7, Shape(Math2DUtils.ExpandPolyline([new(0, 0), new(3, 0), new(3, 4)], 0.5f)).Area, 1e-4);

        for (var i = 0; i < 200; i++)
        {
            var move = GridPoint();
            var hull = Shape([.. square.GetCorners(), .. square.Offset(move).GetCorners()]).ConvexHull();
            Assert.True(hull.EqualsTopologically(Shape(Math2DUtils.RectOffsetIntoPolygon(square, move))));
        }
    }

    [Fact]
    public void SmallLoopsAreCutFromAPolygonButNeverItsLastThreeCorners()
    {
        var looped = Math2DUtils.RemovePolygonIntersections([new(0, 0), new(0, 4), new(5, 4), new(4, 5), new(4, 0)]);
        Assert.Equal([new(0, 0), new(0, 4), new(4, 4), new(4, 0)], looped);
        Assert.Equal(
            1,
            Shape(Math2DUtils.RemovePolygonIntersections([new(0, 0), new(2, 2), new(2, 0), new(0, 2)])).Area
        );

        for (var i = 0; i < 2000; i++)
            Assert.InRange(
                Math2DUtils.RemovePolygonIntersections([.. Enumerable.Range(0, 6).Select(_ => GridPoint())]).Count,
                3,
                6
            );
    }

    [Fact]
    public void RasterLinesRunFromEndToEndCloseToTheTrueLine()
    {
        Assert.Equal([new(0, 0), new(1, 0), new(2, 1), new(3, 1)], Bresenham.SegmentCoordinates(new(0, 0), new(3, 1)));
        Assert.Equal(
            [new(0, 0), new(1, 0), new(1, 1), new(2, 0), new(2, 1), new(3, 1)],
            Bresenham.SegmentCoordinatesAA(new(0, 0), new(3, 1))
        );
        Assert.Equal([new(0, 0), new(-1, -1), new(-2, -2)], Bresenham.SegmentCoordinatesAA(new(0, 0), new(-2, -2)));
        Assert.Equal([new(2, 2)], Bresenham.SegmentCoordinatesAA(new(2, 2), new(2, 2)));
        for (var i = 0; i < 500; i++)
        {
            var (from, to) = (GridPoint().Rounded(), GridPoint().Rounded());
            var (thin, smooth) = (
                Bresenham.SegmentCoordinates(from, to).ToList(),
                Bresenham.SegmentCoordinatesAA(from, to).ToList()
            );

            Assert.Equal((from, to), (thin[0], thin[^1]));
            Assert.All(thin, cell => Assert.InRange(Math2DUtils.PointToSegmentSquared(cell, from, to), 0, 0.25f));
            Assert.Equal(thin, smooth.Where(thin.Contains));
            Assert.All(smooth, cell => Assert.InRange(Math2DUtils.PointToSegmentSquared(cell, from, to), 0, 0.999f));
        }
    }
}
