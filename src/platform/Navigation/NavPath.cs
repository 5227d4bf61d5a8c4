namespace Dunegale.Platform.Navigation;

using Dunegale.Platform.Maths;

/// <summary>A way over the ground as straight legs between corners; reusable from search to search.</summary>
public sealed class NavPath
{
    private const float ArrivalTolerance = 1f;

    private readonly List<Vec3> _corners = new(32);

    /// <summary>The start, each turn and the end; empty when there is no path.</summary>
    public IReadOnlyList<Vec3> Corners => _corners;

    /// <summary>False when the path only leads as near to its destination as the ground allows.</summary>
    public bool IsComplete { get; private set; }

    public void Clear()
    {
        _corners.Clear();
        IsComplete = false;
    }

    internal void Begin(Vec3 start, Vec3 end, Vec3 destination)
    {
        _corners.Clear();
        _corners.Add(start);
        IsComplete = (end - destination).Length <= ArrivalTolerance;
    }

    internal void Add(Vec3 corner) => _corners.Add(corner);
}
