/*
 * Grows and jitters the raw points behind the test pipe. Randomize either calls AddPoint or nudges
 * raw points, never both in one call. AddPoint extends the path at once, while nudges stay in the
 * raw list until Refresh compares the two by index.
 */
namespace Corvane;

public partial class TestPipeMesh
{
    private const float NewPointRadius = 0.2f;
    private const float NewPointSpacing = 1.5f;
    private const float PositionJitter = 0.015f;
    private const float RadiusJitter = 0.01f;
    private const float LeastRadius = 0.05f;

    /// <summary>Carries the pipe straight on, or diagonally when it has no direction yet.</summary>
    public void AddPoint()
    {
        if (Path == null)
            return;
        var added = new RawPipePoint { radius = NewPointRadius };
        if (rawPath.points is [.., var last])
        {
            Vec3 step = (last.position - rawPath.points.GetClamped(rawPath.points.Count - 2).position).Normalized;
            // With a single raw point, last is measured against itself, so step is zero and the
            // new point lands 1.5 further along each axis.
            added.position = last.position + (step == Vec3.Zero ? Vec3.One : step) * NewPointSpacing;
        }
        // The raw list and the path grow together, since Refresh pairs raw point i with path point
        // i.
        rawPath.points.Add(added);
        Path.AppendPoint(added);
    }

    /// <summary>Nudges a few of the raw points, which the pipe follows at its next refresh.</summary>
    public void Randomize()
    {
        if (Rng.Value <= addPointChance)
        {
            AddPoint();
            return;
        }
        if (Path is not { PointsCount: > 0 })
            return;
        int count = Math.Min(maxPointsChangePerFrame, Rng.Range(0, Path.PointsCount));
        foreach (RawPipePoint raw in rawPath.points.RandomShuffle()?.Take(count) ?? [])
        {
            raw.position += Rng.InsideUnitSphere * PositionJitter;
            raw.radius = MathF.Max(raw.radius + (Rng.Value - 0.5f) * RadiusJitter, LeastRadius);
        }
    }
}
