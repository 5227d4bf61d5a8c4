/*
 * Checks how a graph's axes are divided and what the drawer puts into the draw list. Division is
 * tested directly, as a map from axis values to pixels along a band. Drawing is tested through the
 * screen pen: a handler is hooked to Painting, Refill calls it, and the resulting vertices are
 * picked out by colour, blue being the curve.
 */
using Corvane.Graphing;
using Divide = Corvane.Graphing.Axis.Divide;

namespace Corvane.Tests;

public class GraphTests : EngineTest
{
    private static readonly Rect _band = new(0, 0, 500, 100);

    /// <summary>
    /// A width of 500 pixels holds four steps of 125, hence 12 / 4 = 3. At 312.5 pixels a step is
    /// worth 7.5, and the last division, 15, lies past the end. A count of 2 means two lines
    /// between the ends, and a step by value adds the end itself. A setting of 0 leaves just the
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(Divide.Type.Pixel, 125, new double[] { 0, 3, 6, 9, 12 })]
    [InlineData(Divide.Type.Pixel, 312.5f, new double[] { 0, 7.5, 15 })]
    [InlineData(Divide.Type.Count, 2, new double[] { 0, 4, 8, 12 })]
    [InlineData(Divide.Type.Value, 5, new double[] { 0, 5, 10, 12 })]
    [InlineData(Divide.Type.Value, 0, new double[] { 0, 12 })]
    [InlineData(Divide.Type.Pixel, 0, new double[] { 0, 12 })]
    public void AnAxisIsDivided(Divide.Type type, float setting, double[] expected)
    {
        var divide = new Divide
        {
            type = type,
            count = (int)setting,
            value = setting,
            pixels = setting,
        };

        Assert.Equal(expected, divide.DoDivide(0, 12, _band, horz: true).Keys.Select(value => Math.Round(value, 4)));
        // Pixels grow downwards, so on a vertical axis the lowest value sits at the band's full
        // height of 100.
        Assert.Equal(100, divide.DoDivide(0, 12, _band, horz: false)[0]);
    }

    /// <summary>
    /// Near 1e17 neighbouring doubles lie 16 apart, so adding 1 changes nothing and a loop that
    /// counted up by the step would never end.
    /// </summary>
    [Theory]
    [InlineData(0, 1e12, 1e-3)]
    [InlineData(1e17, 2e17, 1)]
    public void ATinyStepGivesABoundedNumberOfDivisions(double min, double max, double step) =>
        Assert.InRange(
            new Divide { type = Divide.Type.Value, value = step }
                .DoDivide(min, max, _band, true)
                .Count,
            500,
            Divide.MostDivisions + 2
        );

    [Fact]
    public void ACurveRunsFromTheOriginToWhereItLeavesTheTop()
    {
        PlotTest plot = new SceneObject().Add<PlotTest>();
        plot.data.equations = [new(0, 2, 0)];
        plot.SetData();
        var area = new Rect(100, 50, 447, 257);
        // Outside Painting the drawer must add no vertices.
        GraphDrawer.Draw(plot.graph, area);
        Assert.True(DrawList2D.Current.Vertices.IsEmpty);

        ScreenPen.Painting += () => GraphDrawer.Draw(plot.graph, area);
        DrawList2D.Current.Refill();

        // The axes span 400 by 200 pixels, with 20 more above, from 36 pixels inside the lower left corner.
        Rect curve = Math2DUtils.GetVectorsRect(Drawn(Color.Blue));
        // The left edge is 100 + 36 = 136. The area's bottom is at 50 + 257 = 307, so the origin
        // is at 271, counted from the top of a screen 720 high, while vertices count from the
        // bottom.
        AssertNear(new(136, 720 - 271, 0), curve.Min, 1.5f);
        AssertNear(new(220, 220, 0), curve.Size, 2.5f);
        Assert.Equal(new Rect(100, 720 - 307, 447, 257), DrawList2D.Current.Runs[0].Clip);
    }

    [Fact]
    public void ValuesThatAreNoNumbersAndEmptyOrVastRangesDrawNothingWild()
    {
        var graph = new Graph
        {
            Data = new PlotTest.GraphData { equations = [new(float.NaN, 0, 0), new(0, 0, 1)] },
            useNaturalStep = true,
        };
        ScreenPen.Painting += () => GraphDrawer.Draw(graph, _band);

        foreach (double max in (double[])[10, 0, -5, 1e15])
        {
            graph.xAxis.max = max;
            DrawList2D.Current.Refill();
            Assert.Empty(Drawn(Color.Blue));
            // The length is finite only if both coordinates are, so one check catches NaN and
            // infinity alike.
            Assert.All(
                DrawList2D.Current.Vertices.ToArray(),
                vertex => Assert.True(float.IsFinite(vertex.Position.Length))
            );
        }
    }

    private static IEnumerable<Vec2> Drawn(Color32 color) =>
        DrawList2D.Current.Vertices.ToArray().Where(vertex => vertex.Color == color).Select(vertex => vertex.Position);
}
