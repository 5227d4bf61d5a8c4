namespace Corvane.PathFinding;

/// <summary>Sets the cost of the cells under the colliders on and below its object; of several, the dearest counts.</summary>
public class GridNavCostArea : Component
{
    public float cost = 1;

    public virtual float Cost => cost;
}
