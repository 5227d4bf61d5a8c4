using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

/// <summary>Reads the solver's contacts: for listeners, and to learn what each body rests on.</summary>
internal sealed class CollisionReporter : ContactReporter<ICollisionListener>
{
    /// <summary>The upward share of the normal from which a contact counts as resting.</summary>
    private const float RestingNormalY = 0.5f;

    private readonly Dictionary<ulong, ColliderShape> _shapes = [];

    /// <summary>
    /// What each place in the solver's store of contacts held at the last step. Nearly every contact keeps its place
    /// from one step to the next, and its colliders and bodies are then known without visiting its shapes.
    /// </summary>
    private Slot[] _slots = new Slot[1024];

    /// <summary>Counts the shapes that came or went, which may have changed what a kept slot says.</summary>
    private int _generation;

    public CollisionReporter() =>
        MixSurfaces = arbiter =>
        {
            (Collider a, Collider b) = CollidersOf(arbiter);
            arbiter.Handle.Data.Friction = MathF.Sqrt(a.Friction * b.Friction);
            arbiter.Handle.Data.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
        };

    /// <summary>Gives a new contact the friction and bounce of its two colliders.</summary>
    public Action<Arbiter> MixSurfaces { get; }

    public void Register(ColliderShape shape)
    {
        _shapes.Add(shape.ShapeId, shape);
        _generation++;
    }

    public void Unregister(ColliderShape shape)
    {
        _shapes.Remove(shape.ShapeId);
        _generation++;
    }

    /// <summary>
    /// Reads the contacts of the step just taken straight from the solver's packed store, leaving out those between
    /// sleepers and whatever holds them.
    /// </summary>
    public void Gather(World solver)
    {
        Span<ContactData> store = solver.RawData.ActiveContacts;
        if (_slots.Length < store.Length)
            Array.Resize(ref _slots, store.Length * 2);
        for (int i = 0; i < store.Length; i++)
        {
            ref ContactData data = ref store[i];
            uint used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
            if (used == 0)
                continue;
            ref RigidBodyData first = ref data.Body1.Data;
            bool isFirstMoving = first.MotionType == MotionType.Dynamic;
            bool isFirstAwake = isFirstMoving && first.IsActive;
            if (!isFirstAwake && (isFirstMoving || !IsAwake(data.Body2.Data)))
                continue;
            Gather(ref data, ref first, used, isFirstAwake, ref _slots[i]);
        }
        OrderNewcomers();
    }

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

    private static bool IsAwake(in RigidBodyData body) => body.MotionType == MotionType.Dynamic && body.IsActive;

    private void Gather(ref ContactData data, ref RigidBodyData first, uint used, bool isFirstAwake, ref Slot slot)
    {
        ref ContactData.Contact point = ref FirstUsedPoint(ref data, used);
        Vec3 towardsSecond = point.Normal.ToVec3();

        if (
            slot.Key.Key1 != data.Key.Key1
            || slot.Key.Key2 != data.Key.Key2
            || slot.Generation != _generation
            || slot.Pair.First is null
        )
            slot = Fill(data.Key, ref first);
        // What an awake body rests on, if it is still or moved by code, is what carries it.
        (Body? resting, RigidBody under, MotionType underMotion, float lift) = isFirstAwake
            ? (slot.OwnerOnFirst, slot.Second, data.Body2.Data.MotionType, -towardsSecond.Y)
            : (slot.OwnerOnSecond, slot.First, first.MotionType, towardsSecond.Y);
        if (lift > RestingNormalY && underMotion != MotionType.Dynamic)
            resting?.RestOn(under, data.Key);

        ref Contact contact = ref See(slot.Pair);
        if (!contact.IsNew && !contact.WantsStay)
            return;
        contact.Point = (first.Position + point.RelativePosition1).ToVec3();
        contact.Normal = contact.First == slot.OnFirst ? -towardsSecond : towardsSecond;
        contact.RelativeVelocity =
            (contact.Second.Owner?.ApproachVelocity ?? default) - (contact.First.Owner?.ApproachVelocity ?? default);
    }

    /// <summary>The first of the up to four points of a contact that the solver uses.</summary>
    private static ref ContactData.Contact FirstUsedPoint(ref ContactData data, uint used)
    {
        if ((used & ContactData.MaskContact0) != 0)
            return ref data.Contact0;
        if ((used & ContactData.MaskContact1) != 0)
            return ref data.Contact1;
        if ((used & ContactData.MaskContact2) != 0)
            return ref data.Contact2;
        return ref data.Contact3;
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

    /// <summary>The shapes of a contact's first and second solver bodies, and what they belong to.</summary>
    private Slot Fill(ArbiterKey key, ref RigidBodyData first)
    {
        (ColliderShape a, ColliderShape b) = (_shapes[key.Key1], _shapes[key.Key2]);
        if (!Unsafe.AreSame(ref a.RigidBody.Data, ref first))
            (a, b) = (b, a);
        return new()
        {
            Key = key,
            Generation = _generation,
            OnFirst = a.Collider,
            First = a.RigidBody,
            Second = b.RigidBody,
            OwnerOnFirst = a.Collider.Owner,
            OwnerOnSecond = b.Collider.Owner,
            Pair = Pair.Of(a.Collider, b.Collider),
        };
    }

    private struct Slot
    {
        public ArbiterKey Key;
        public int Generation;
        public Collider OnFirst;
        public RigidBody First;
        public RigidBody Second;
        public Body? OwnerOnFirst;
        public Body? OwnerOnSecond;
        public Pair Pair;
    }
}
