/*
 * Mirrors the base set of members in a typed one, Children, from which a subclass computes
 * GroupValue. Both sets change together through the AddChild and RemoveChild overrides, which the
 * base also calls when it resets.
 */
namespace Corvane;

/// <summary>A grouper of one type of groupee, whose values it turns into one.</summary>
public abstract class AGrouper<VType, CType> : AGrouper
    where CType : AGroupee
{
    public HashSet<CType> Children { get; set; } = [];

    public abstract VType GroupValue { get; }

    public override object? GenericGroupValue => GroupValue;

    public IEnumerable<CType> RelatedChildren => Children;

    public IEnumerable<CType> AggregableChildren =>
        RelatedChildren.Where(child => child != null && IsChildAggregable(child));

    /// <summary>
    /// Membership and counting are separate: a disabled member stays in Children but is left out of
    /// the value unless aggregateDisabledChild is set.
    /// </summary>
    public virtual bool IsChildAggregable(CType c) => baseConfig.aggregateDisabledChild || c.IsActiveAndEnabled;

    public override IEnumerable<AGroupee> InstantChildren() => Search<CType>();

    public override void AddChild(AGroupee g)
    {
        // A groupee of another type is logged and turned away before either set changes.
        if (g is not CType child)
        {
            Log.Error(
                $"Mismatch Groupee-Grouper type. Trying to add {g} ({g.GetType()}) to {this} ({GetType()}) ???",
                this
            );
            return;
        }
        Children.Add(child);
        base.AddChild(g);
    }

    public override void RemoveChild(AGroupee g)
    {
        base.RemoveChild(g);
        if (g is CType child)
            Children.Remove(child);
    }
}
