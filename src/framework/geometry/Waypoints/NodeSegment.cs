namespace Corvane.Pathing;

/// <summary>The way from one waypoint to another; by default it has neither.</summary>
public readonly record struct NodeSegment(OWNode A, OWNode B)
{
    public bool IsValid => A != null && B != null;
}
