/*
 * Turns the channels of a graph into line strips over the plot. DrawContent hands each channel to
 * DrawChannel, which samples x values, converts them to pixel points and collects the visible ones
 * into a strip. When the curve passes above or below the outer rectangle, the strip is ended at
 * that edge, drawn and emptied for the next visible stretch.
 */
namespace Corvane.Graphing;

public static partial class GraphDrawer
{
    /// <summary>The pixels between two samples of a curve.</summary>
    public const float XPixelStep = 4;

    /// <summary>Natural steps over a vast range are taken several at a time.</summary>
    private const int MostNaturalSteps = 10_000;

    public static void DrawContent(Graph graph, Rect outRect, Rect inRect)
    {
        foreach (IGraphChannel channel in graph.Data?.Channels ?? [])
            DrawChannel(graph, channel, outRect, inRect);
    }

    /// <summary>A curve that leaves ends on the edge; one that comes back starts at its first sample inside.</summary>
    public static void DrawChannel(Graph graph, IGraphChannel channel, Rect outRect, Rect inRect)
    {
        (Axis xAxis, Axis yAxis) = (graph.xAxis, graph.yAxis);
        (double first, double last) = (channel.MinX ?? ValueAt(outRect.X), channel.MaxX ?? ValueAt(outRect.XMax));
        // Natural samples stop at the axis maximum, whereas pixel samples cover the outer
        // rectangle and so run on into the right margin.
        IEnumerable<double> samples = graph.useNaturalStep
            ? Steps(xAxis.min, xAxis.max, NaturalStep(graph))
            : Steps(outRect.X, outRect.XMax, XPixelStep).Select(ValueAt);

        GLPrepare();
        List<Vec2> line = [];
        foreach (double x in samples.Where(x => x >= first && x <= last))
        {
            var point = new Vec2(
                Axis.PixelOf(x, xAxis.min, xAxis.max, inRect, horz: true),
                Axis.PixelOf(channel.GetValue(x), yAxis.min, yAxis.max, inRect, horz: false)
            );
            bool isOutside = point.Y < outRect.Y || point.Y > outRect.YMax;
            if (!isOutside)
                line.Add(point);
            else if (line.Count > 0)
                Leave(point, point.Y < outRect.Y ? outRect.Y : outRect.YMax);
        }
        GLLineStrip(channel.Color, line);

        double ValueAt(double pixel) => xAxis.min + (xAxis.max - xAxis.min) * (pixel - inRect.X) / inRect.Width;

        // Takes the last visible point as the segment's start, so it may only run while the strip
        // has points.
        void Leave(Vec2 beyond, float edge)
        {
            Math2DUtils.SegmentsIntersect(
                line[^1],
                beyond,
                new(outRect.X, edge),
                new(outRect.XMax, edge),
                out Vec2? exit,
                out _
            );
            if (exit != null)
                line.Add(exit.Value);
            GLLineStrip(channel.Color, line);
            line.Clear();
        }
    }

    private static double NaturalStep(Graph graph)
    {
        // With a range of 25,000 and a step of 1, the ceiling of 2.5 is 3, so the samples lie 3
        // apart.
        int step = Math.Max(graph.naturalStep, 1);
        return step * Math.Max(Math.Ceiling((graph.xAxis.max - graph.xAxis.min) / step / MostNaturalSteps), 1);
    }

    private static IEnumerable<double> Steps(double first, double last, double step)
    {
        // Multiplying by the index keeps rounding errors from adding up; a last value below the
        // first gives no samples.
        for (int i = 0; i <= (last - first) / step; i++)
            yield return first + i * step;
    }
}
