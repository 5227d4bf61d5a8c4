namespace Corvane.Graphing;

/// <summary>A graph of some parabolas, for trying the plotter out.</summary>
public class PlotTest : Component
{
    public Graph graph = new();
    public GraphData data = new();

    public void SetData() => graph.Data = data;

    /// <summary>Equations, in colours spread round the colour wheel from blue.</summary>
    [Serializable]
    public class GraphData : IGraphData
    {
        public List<QuadraticEquation> equations = [];

        public IEnumerable<IGraphChannel> Channels =>
            equations.Select(
                (equation, i) =>
                    new GraphChannel
                    {
                        eq = equation,
                        Color = ColorUtils.ShiftHSV(Color.Blue, (float)i / equations.Count, 0, 0),
                    }
            );
    }

    /// <summary>One parabola.</summary>
    public class GraphChannel : IGraphChannel
    {
        public QuadraticEquation eq;

        public string Label => "";
        public Color Color { get; set; }
        public double? MinX => null;
        public double? MaxX => null;

        public double GetValue(double x) => eq.Evaluate((float)x);
    }
}
