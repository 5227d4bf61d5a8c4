using Jitter2.Dynamics;

namespace Dunegale.Platform;

/// <summary>Reads the solver's contacts: for listeners, and to learn what each body rests on.</summary>
internal sealed class CollisionReporter : ContactReporter<ICollisionListener>
{
    /// <summary>The upward share of the normal from which a contact counts as resting.</summary>
    private const float RestingNormalY = 0.5f;

    private readonly Dictionary<ulong, ColliderShape> _shapes = [];
    private readonly Dictionary<RigidBody, ContactOrder> _orders = [];

    public CollisionReporter() =>
        MixSurfaces = arbiter =>
        {
            (Collider a, Collider b) = CollidersOf(arbiter);
            arbiter.Handle.Data.Friction = MathF.Sqrt(a.Friction * b.Friction);
            arbiter.Handle.Data.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
        };

    /// <summary>Gives a new contact the friction and bounce of its two colliders.</summary>
    public Action<Arbiter> MixSurfaces { get; }

    public void Register(ColliderShape shape) => _shapes.Add(shape.ShapeId, shape);

    public void Unregister(ColliderShape shape) => _shapes.Remove(shape.ShapeId);

    /// <summary>Reads a body's contacts of the step just taken; bodies are asked in the same order at every step.</summary>
    public void Gather(Body body)
    {
        if (!body.IsSimulating)
            return;
        RigidBody native = body.Native!;
        ContactOrder order = body.ContactOrder;
        if (order.IsStale)
            order.Sort(native);
        for (int i = 0; i < order.Count; i++)
        {
            Arbiter arbiter = order.Sorted[i].Arbiter;
            // A contact of two moving bodies is reported once, by its first body.
            if (arbiter.Body1 == native || arbiter.Body1.MotionType != MotionType.Dynamic)
                Gather(body, native, arbiter);
        }
    }

    /// <summary>
    /// Code is about to remove a solver body or shape, or to change how a body moves, which drops contacts without
    /// telling the bodies that they belonged to.
    /// </summary>
    public void Forget(RigidBody native)
    {
        _orders.GetValueOrDefault(native)?.IsStale = true;
        foreach (Arbiter arbiter in native.Contacts)
        {
            _orders.GetValueOrDefault(arbiter.Body1)?.IsStale = true;
            _orders.GetValueOrDefault(arbiter.Body2)?.IsStale = true;
        }
    }

    public void Track(RigidBody native, ContactOrder order)
    {
        _orders.Add(native, order);
        order.IsStale = true;
        native.BeginCollide += order.Change;
        native.EndCollide += order.Change;
    }

    public void Untrack(RigidBody native) => _orders.Remove(native);

    protected override bool IsDormant(in Contact contact)
    {
        (Body? a, Body? b) = (contact.First.Owner, contact.Second.Owner);
        bool anyDynamic = a is { IsKinematic: false } || b is { IsKinematic: false };
        return anyDynamic && a is not { IsSimulating: true } && b is not { IsSimulating: true };
    }

    protected override void Call(ICollisionListener listener, ContactStage stage, in Contact contact, bool isFirst)
    {
        Collision collision = isFirst
            ? new(contact.Second, contact.Point, contact.Normal, contact.RelativeVelocity)
            : new(contact.First, contact.Point, -contact.Normal, -contact.RelativeVelocity);
        if (stage == ContactStage.Enter)
            listener.OnCollisionEnter(collision);
        else if (stage == ContactStage.Stay)
            listener.OnCollisionStay(collision);
        else
            listener.OnCollisionExit(collision);
    }

    private void Gather(Body body, RigidBody native, Arbiter arbiter)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        uint used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
        if (used == 0)
            return;
        ref ContactData.Contact point = ref (used & ContactData.MaskContact0) != 0
            ? ref data.Contact0
            : ref (used & ContactData.MaskContact1) != 0
                ? ref data.Contact1
                : ref (used & ContactData.MaskContact2) != 0 ? ref data.Contact2 : ref data.Contact3;
        Vec3 towardsSecond = point.Normal.ToVec3();

        (RigidBody other, float lift) =
            arbiter.Body1 == native ? (arbiter.Body2, -towardsSecond.Y) : (arbiter.Body1, towardsSecond.Y);
        if (lift > RestingNormalY && other.MotionType != MotionType.Dynamic)
            body.RestOn(other);

        (Collider a, Collider b) = CollidersOf(arbiter);
        ref Contact contact = ref See(a, b);
        if (!contact.IsNew && !contact.WantsStay)
            return;
        contact.Point = (arbiter.Body1.Position + point.RelativePosition1).ToVec3();
        contact.Normal = contact.First == a ? -towardsSecond : towardsSecond;
        contact.RelativeVelocity =
            (contact.Second.Owner?.ApproachVelocity ?? default) - (contact.First.Owner?.ApproachVelocity ?? default);
    }

    /// <summary>In the order of the arbiter's bodies.</summary>
    private (Collider, Collider) CollidersOf(Arbiter arbiter)
    {
        if (arbiter.Body1.Tag is Collider only1 && arbiter.Body2.Tag is Collider only2)
            return (only1, only2);
        ArbiterKey key = arbiter.Handle.Data.Key;
        (ColliderShape a, ColliderShape b) = (_shapes[key.Key1], _shapes[key.Key2]);
        return a.RigidBody == arbiter.Body1 ? (a.Collider, b.Collider) : (b.Collider, a.Collider);
    }
}

/// <summary>
/// A body's contacts, sorted by their shapes. The solver keeps them in the order it met them, which follows a hash
/// seeded anew in every process, and the order decides what a body rests on and whom listeners hear of first. Rubble
/// keeps the same contacts for many steps, so the order lasts until the solver makes or ends one.
/// </summary>
internal sealed class ContactOrder
{
    /// <summary>Room for the contacts of a piece of rubble deep in a heap, so that few ever grow it in play.</summary>
    public KeyedArbiter[] Sorted = new KeyedArbiter[16];
    public int Count;
    public bool IsStale = true;

    public ContactOrder() => Change = _ => IsStale = true;

    /// <summary>For the solver's notices of a contact made or ended.</summary>
    public Action<Arbiter> Change { get; }

    /// <summary>A body has a handful, so each goes straight to its place.</summary>
    public void Sort(RigidBody native)
    {
        (Count, IsStale) = (0, false);
        foreach (Arbiter arbiter in native.Contacts)
        {
            if (Count == Sorted.Length)
                Array.Resize(ref Sorted, Count * 2);
            KeyedArbiter entry = new(arbiter.Handle.Data.Key, arbiter);
            int at = Count++;
            for (; at > 0 && entry.Precedes(Sorted[at - 1]); at--)
                Sorted[at] = Sorted[at - 1];
            Sorted[at] = entry;
        }
    }
}

/// <summary>A contact with the key of its two shapes beside it, so that sorting reads no further than the buffer.</summary>
internal readonly record struct KeyedArbiter(ArbiterKey Key, Arbiter Arbiter)
{
    public bool Precedes(in KeyedArbiter other) =>
        Key.Key1 < other.Key.Key1 || (Key.Key1 == other.Key.Key1 && Key.Key2 < other.Key.Key2);
}
