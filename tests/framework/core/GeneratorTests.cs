/*
 * Checks the generators for sums, scattered points, sphere points, grouping by gaps and hatching
 * lines. The random scatter is judged by a property that must hold whatever the draw, while sums,
 * groups and hatching are compared with exact results. The tests share no state, and two of them
 * turn the output into a compact form, a string or a list of pairs, before comparing.
 */
namespace Corvane.Tests;

public class GeneratorTests : EngineTest
{
    [Fact]
    public void NumbersReachTheSumWhenTheyCan()
    {
        // 5 + 5 is the only way to reach 10 from 3 and 5. A sum out of reach gives an empty list,
        // but having no numbers to choose from gives null, so callers must tell the two apart.
        Assert.Equal([5, 5], BasicGenerator.GenerateNumbersWithSum(10, [3, 5], 2, 50));
        Assert.Equal([], BasicGenerator.GenerateNumbersWithSum(2, [3], 2, 5)!);
        Assert.Null(BasicGenerator.GenerateNumbersWithSum(2, [], 2, 5));
    }

    [Fact]
    public void ManyScatteredPointsKeepTheirDistance()
    {
        var points = BasicGenerator.GenerateSeparatedPositions(
            () => Rng.InsideUnitSphere * 100,
            60,
            10,
            500,
            [Vec3.Zero]
        );

        // The origin joins the candidates, so the one match allowed within 10 is the point itself
        // at distance 0.
        Assert.All(
            points,
            point => Assert.Single(points.Append(Vec3.Zero), other => Vec3.Distance(point, other) <= 10)
        );
    }

    [Fact]
    public void SpherePointsAreSpreadEvenly()
    {
        var points = BasicGenerator.GenerateEvenlySpaceSpherePositions(100).ToList();

        Assert.All(
            points,
            point =>
                Assert.InRange(
                    points.Where(other => other != point).Min(other => Vec3.Distance(point, other)),
                    0.28f,
                    0.38f
                )
        );
        AssertNear(Vec3.Zero, Math3DUtils.AverageVectors(points), 0.01f);
    }

    /// <summary>
    /// Letters follow input position and groups come out by ascending value, so 9, 9, 1, 1 gives
    /// "cd ab". A leading space stands for an empty first group.
    /// </summary>
    [Theory]
    [InlineData("abc d", 1f, 1.1f, 1.2f, 5f)]
    [InlineData("cd ab", 9f, 9f, 1f, 1f)]
    // Without a gap that stands out every gap reaches the threshold, the first one included.
    [InlineData(" a b c", 2f, 2f, 2f)]
    [InlineData(" a", 2f)]
    public void ValuesAreGroupedAtTheGapsThatStandOut(string groups, params float[] values)
    {
        var keyed = values.Index().ToDictionary(entry => (char)('a' + entry.Index), entry => entry.Item);

        Assert.Equal(
            groups,
            string.Join(" ", BasicGenerator.GroupByProximity(keyed, 0.5f).Select(group => string.Concat(group)))
        );
    }

    [Fact]
    public void ARectangleIsHatchedWithinItsEdgesAndNotAtAllWithoutASpacing()
    {
        // Along a line y - x stays constant: 1, 0, -1 and -2 here. The lines through two corners
        // shrink to points. An offset of 0.25 raises these values, so 1.25 misses the rectangle
        // and three lines remain.
        Assert.Equal(
            [(new(0, 1), new(0, 1)), (new(1, 1), new(0, 0)), (new(2, 1), new(1, 0)), (new(2, 0), new(2, 0))],
            Hatching(1, 0)
        );
        Assert.Equal(
            [(new(0.75f, 1), new(0, 0.25f)), (new(1.75f, 1), new(0.75f, 0)), (new(2, 0.25f), new(1.75f, 0))],
            Hatching(1, 0.25f)
        );
        Assert.Empty(Hatching(0, 0));
        Assert.Empty(Hatching(-1, 0));

        static List<(Vec2, Vec2)> Hatching(float spacing, float offset) =>
            [.. DrawingGenerator.GenerateCrossedRectLines(Vec2.Zero, new(2, 1), spacing, offset).Skip(4).Take(100)];
    }
}
