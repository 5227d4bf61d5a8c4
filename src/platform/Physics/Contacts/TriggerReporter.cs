using Jitter2.Collision;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

/// <summary>Finds what each trigger overlaps. The solver makes no contacts for triggers, so a sea of water costs it little.</summary>
internal sealed class TriggerReporter(ShapeSearch search, CollisionRules rules) : ContactReporter<ITriggerListener>
{
    private readonly List<ColliderShape> _triggers = [];

    public void Register(ColliderShape shape)
    {
        if (shape.IsTrigger)
            _triggers.Add(shape);
    }

    public void Unregister(ColliderShape shape)
    {
        if (shape.IsTrigger)
            _triggers.Remove(shape);
    }

    public void Gather()
    {
        foreach (ColliderShape trigger in _triggers)
        foreach (ColliderShape other in search.Within(trigger.Bounds))
        {
            (Collider a, Collider b) = (trigger.Collider, other.Collider);
            // The same owner also covers two static colliders, which have none.
            if (a.Owner != b.Owner && rules.Meet(a, b) && Overlap(trigger, other))
                See(a, b);
        }
    }

    protected override void Call(ITriggerListener listener, ContactStage stage, in Contact contact, bool isFirst)
    {
        Collider other = isFirst ? contact.Second : contact.First;
        if (stage == ContactStage.Enter)
            listener.OnTriggerEnter(other);
        else if (stage == ContactStage.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static bool Overlap(ColliderShape trigger, ColliderShape other)
    {
        // Most of what a flood covers lies deep inside it, which is quick to tell.
        Vec3 center = other.Position;
        if (other.Solid.Hull is null && Vec3.Distance(trigger.ClosestPoint(center), center) < 1e-3f)
            return true;
        return NarrowPhase.Overlap(
            trigger.Solid,
            other.Solid,
            trigger.Rotation.ToSolver(),
            other.Rotation.ToSolver(),
            trigger.Position.ToSolver(),
            center.ToSolver()
        );
    }
}
