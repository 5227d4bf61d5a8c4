namespace Corvane.Pathing;

/// <summary>Names the node from which a mover may search instead, when the node on this object has no path.</summary>
public class OWNodeReplacement : Component
{
    public OWNode? node;
}
