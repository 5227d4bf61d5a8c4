/*
 * Tests interpolation along a chain of linked points, by distance, from a given point, by index
 * and along a smooth curve. Chain builds the input and must keep links, step lengths and running
 * totals consistent, because the tests hand its points straight to the interpolation. A place off
 * the chain is expected as null, not as an exception.
 */
using Corvane.Points;

namespace Corvane.Tests;

public class PointChainTests : EngineTest
{
    private static List<LinkedPoint> Chain(params Vec3[] positions)
    {
        List<LinkedPoint> chain = [];
        foreach (var pos in positions)
        {
            var before = chain.LastOrDefault();
            // The first point has no predecessor and is measured against itself, so its step and
            // total are both 0.
            var delta = Vec3.Distance(before?.Pos ?? pos, pos);
            chain.Add(
                new()
                {
                    Pos = pos,
                    APrev = before,
                    DeltaDist = delta,
                    TotalDist = (before?.TotalDist ?? 0) + delta,
                }
            );
            before?.ANext = chain[^1];
        }
        return chain;
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3.5f, 3.5f)]
    [InlineData(6, 6f)]
    [InlineData(6.1f, null)]
    [InlineData(-0.1f, null)]
    [InlineData(float.NaN, null)]
    public void ADistanceIsFoundOnlyOnTheChain(float distance, float? x)
    {
        var chain = Chain(Vec3.Zero, new(2, 0, 0), new(6, 0, 0));
        Assert.Equal(x, Interpolator.Interpolate<LinkedPoint, Interpolation>(chain, distance)?.Position.X);
        // Point 1 lies at distance 2, so the same place is asked for relative to it. A distance of
        // 0 becomes -2, which has to be found by going backwards.
        Assert.Equal(
            x,
            Interpolator.InterpolateFromPoint<LinkedPoint, Interpolation>(chain, 1, distance - 2)?.TotalDist
        );
    }

    [Theory]
    [InlineData(3, 1.5f, false, 3f)]
    [InlineData(3, 2.5f, false, 4f)]
    [InlineData(3, 3, true, null)]
    [InlineData(3, -0.5f, true, 0f)]
    [InlineData(3, -0.5f, false, null)]
    [InlineData(1, -0.5f, true, 0f)]
    [InlineData(0, -0.5f, true, null)]
    public void AnIndexNeverReadsBeyondTheChain(int count, float index, bool clamped, float? x)
    {
        var chain = Chain([.. Enumerable.Range(0, count).Select(i => Vec3.Right * 2 * i)]);
        Assert.Equal(x, Interpolator.InterpolateIndex<LinkedPoint, Interpolation>(chain, index, clamped)?.Position.X);
    }

    [Fact]
    public void TheSmoothPositionCurvesOnlyWhereBothFurtherNeighboursExist()
    {
        var chain = Chain(Vec3.Zero, Vec3.Up, new(1, 1, 0), Vec3.Right);
        AssertNear(
            new(0.5f, 1.125f, 0),
            new Interpolation
            {
                A = chain[1],
                B = chain[2],
                Ratio = 0.5f,
            }.SmoothPosition
        );
        AssertNear(
            new(0, 0.5f, 0),
            new Interpolation
            {
                AA = chain[0],
                AB = chain[1],
                Ratio = 0.5f,
            }.SmoothPosition
        );
    }
}
