/*
 * Fits three curves into one plotted graph, styles it, and hands it to the pen's paint event.
 */
using Corvane.Graphing;

namespace Dunegale.Playtest;

public sealed partial class Gallery
{
    private static void PlottedGraph(SceneObject stage, Camera camera)
    {
        PlotTest plot = stage.Add<PlotTest>();
        plot.data.equations = [new(-0.32f, 3.2f, 0), new(0.25f, -1.5f, 3.5f), new(-0.12f, 0, 9)];
        // SetData runs after the equations are assigned and before plot.graph is read for labels
        // and styling.
        plot.SetData();

        Graph graph = plot.graph;
        graph.label = "Three parabolas";
        graph.xAxis.divide = new() { type = Corvane.Graphing.Axis.Divide.Type.Value, value = 1 };
        graph.yAxis.divide = new() { type = Corvane.Graphing.Axis.Divide.Type.Count, count = 4 };
        graph.style.bgColor = Palette.Cream;
        graph.style.label = new(24, FontStyle.Bold, Palette.Navy);
        graph.style.axes = new()
        {
            size = 60,
            lineColor = Color.Black,
            label = new(22, FontStyle.Bold),
            limit = new(18, FontStyle.Bold),
            divide = new(18, FontStyle.Italic),
        };
        graph.style.grid = new() { backColor = Color.White, lineColor = Palette.Snow };
        // Drawing happens inside the paint event, after this method has returned. The screen size
        // is read at each painting, so the margins follow the window.
        ScreenPen.Painting += () =>
            GraphDrawer.Draw(graph, new Rect(0, 0, Screen.Width, Screen.Height).InnerLerp(0.12f, 0.13f, 0.88f, 0.95f));
    }
}
