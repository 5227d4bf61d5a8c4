using Jitter2.Dynamics;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

public abstract partial class Collider
{
    /// <summary>Smaller changes of a collider's place on its body are rounding errors.</summary>
    private const float PlacementTolerance = 1e-3f;

    private RigidBody? _anchor;
    private bool _isTouched;
    private bool _isReshaped;
    private Vec3 _scale;

    internal ColliderShape[] Shapes { get; private set; } = [];

    /// <summary>The body that the shapes are on at present.</summary>
    internal Body? Owner { get; private set; }
    internal bool IsPlaced => _anchor is not null;
    internal bool IsStatic => IsPlaced && Owner is null;

    /// <summary>The centre's place relative to the owner's transform, or to this one's without an owner.</summary>
    internal Vec3 Offset { get; private set; }

    internal Box PlacedBounds
    {
        get
        {
            Box bounds = Shapes.Length > 0 ? Shapes[0].Bounds : default;
            for (int i = 1; i < Shapes.Length; i++)
                bounds.Encapsulate(Shapes[i].Bounds);
            return bounds;
        }
    }

    /// <summary>Asks for <see cref="Place"/> before the next query or step.</summary>
    internal void Touch()
    {
        if (_isTouched || _world is null || (Owner is not null && ReferenceEquals(_world.Writer, Owner)))
            return;
        _isTouched = true;
        _world.Touched(this);
    }

    /// <summary>Brings the solver's shapes in line with the settings, the transform and the body above.</summary>
    internal void Place()
    {
        _isTouched = false;
        if (_world is null)
            return;
        Body? owner = Body;
        if (_isReshaped || !ReferenceEquals(owner, Owner))
            Detach();
        Owner = owner;

        bool isRefitted = Fit();
        if (!IsPlaced)
            Attach(_world);
        else if (Owner is null)
            _world.MoveCarrier(_anchor!, Transform.Position, Transform.Rotation);
        else if (!isRefitted)
            return;

        if (Owner is not null)
            Owner.Rebalance();
        else
            _world.StaticColliderMoved(this);
    }

    /// <summary>Lets the solver's pair filter read the layer without visiting the object.</summary>
    internal override void OnLayerChanged()
    {
        foreach (ColliderShape shape in Shapes)
            shape.Layer = SceneObject.Layer;
    }

    internal void Detach()
    {
        if (_anchor is null)
            return;
        (RigidBody anchor, Body? owner) = (_anchor, Owner);
        (_anchor, Owner) = (null, null);
        _world!.Remove(this, anchor, isStatic: owner is null);
        owner?.Drop(this);
    }

    private void Attach(PhysicsWorld world)
    {
        _anchor = Owner?.Take(this) ?? world.CreateStatic(Transform.Position, Transform.Rotation);
        world.Add(this, _anchor);
    }

    /// <returns>Whether the shapes have changed.</returns>
    private bool Fit()
    {
        Vec3 scale = Transform.WorldScale;
        (Vec3 offset, Quat turn) = (Center * scale, Quat.Identity);
        if (Owner is not null && Owner.Transform != Transform)
        {
            Quat intoBody = Owner.Transform.Rotation.Inverse;
            offset = intoBody * (Transform.TransformPoint(Center) - Owner.Transform.Position);
            turn = (intoBody * Transform.Rotation).Normalized;
        }
        bool isSame = Vec3.Distance(scale, _scale) + Vec3.Distance(offset, Offset) < PlacementTolerance;
        if (IsPlaced && isSame && (Shapes.Length == 0 || turn == Shapes[0].Turn))
            return false;

        (_scale, Offset, _isReshaped) = (scale, offset, false);
        if (Shapes.Length != PieceCount)
            Shapes = [.. Enumerable.Range(0, PieceCount).Select(_ => new ColliderShape(this))];
        for (int i = 0; i < Shapes.Length; i++)
            (Shapes[i].Solid, Shapes[i].Offset, Shapes[i].Turn) = (Piece(i, scale), offset, turn);
        return true;
    }
}
