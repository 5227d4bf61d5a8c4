namespace Corvane.Graphing;

/// <summary>The description of a line graph, which <see cref="GraphDrawer"/> draws.</summary>
[Serializable]
public class Graph
{
    public string label = "Graph";

    /// <summary>Samples at whole steps of x in place of every few pixels.</summary>
    public bool useNaturalStep;
    public int naturalStep = 1;
    public Axis xAxis = new("X");
    public Axis yAxis = new("Y");
    public GraphStyle style = new();

    public virtual IGraphData? Data { get; set; }
}

/// <summary>The curves of a graph.</summary>
public interface IGraphData
{
    IEnumerable<IGraphChannel> Channels { get; }
}

/// <summary>One curve, which may be limited to a range of x.</summary>
public interface IGraphChannel
{
    string Label { get; }
    Color Color { get; }
    double? MinX { get; }
    double? MaxX { get; }

    double GetValue(double x);
}
