using System.Collections;

namespace Corvane;

/// <summary>The chain of points that a pipe follows; it only ever grows.</summary>
public class PipePath : IEnumerable<PipePoint>
{
    private readonly List<PipePoint> points = [];

    public event Action<PipePoint>? OnPointAppended;

    public PipePoint? lastPoint { get; private set; }
    public int PointsCount => points.Count;
    public float Length => lastPoint?.TotalDist ?? 0;

    public PipePoint GetPoint(int i) => points[i];

    public void AppendPoint(PipePoint point)
    {
        point.Index = points.Count;
        point.Prev = lastPoint;
        // A first point at the origin has seen no change yet, and so has no frame.
        if (lastPoint == null)
            point.ManualRecalculateAll();
        else
            lastPoint.Next = point;
        points.Add(lastPoint = point);
        OnPointAppended?.Invoke(point);
    }

    public void AppendPoint(RawPipePoint raw) => AppendPoint(new PipePoint { Pos = raw.position, Radius = raw.radius });

    public void AppendPoints(params IEnumerable<RawPipePoint> raws)
    {
        foreach (RawPipePoint raw in raws)
            AppendPoint(raw);
    }

    public IEnumerator<PipePoint> GetEnumerator() => points.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
