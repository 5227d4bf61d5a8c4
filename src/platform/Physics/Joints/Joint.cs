using Jitter2.Dynamics;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>A spring that turns a joint: torque per radian, torque per radian a second, and the most torque it may give.</summary>
public readonly record struct JointDrive(float Spring, float Damper, float MaxForce = float.MaxValue);

/// <summary>
/// Pins the body on its object to another, about which it swings freely or is driven towards a rotation.
/// The two do not collide. Their pose when the joint wakes, or is given its other body, is its rest pose.
/// </summary>
public sealed class Joint : Component
{
    private PhysicsWorld _world = null!;
    private Body? _body;
    private JointConstraint? _link;
    private (Vec3 Anchor, Vec3 ConnectedAnchor, Quat Own, Quat Connected)? _rest;

    /// <summary>Without one the body is pinned to the world.</summary>
    [Stored]
    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            if (_rest != null)
                TakeRestPose();
        }
    }

    /// <summary>The pivot in this object's space; set it before the joint wakes.</summary>
    [Stored]
    public Vec3 Anchor { get; set; }

    /// <summary>The x axis of the joint's own frame.</summary>
    [Stored]
    public Vec3 Axis { get; set; } = Vec3.Right;

    /// <summary>Its y axis, made square to the other.</summary>
    [Stored]
    public Vec3 SecondaryAxis { get; set; } = Vec3.Up;

    /// <summary>Whether the axes are the world's, as it stood at rest, and not this object's.</summary>
    [Stored]
    public bool AxesInWorldSpace { get; set; }

    /// <summary>The turn from the rest pose that the drive pulls towards, in the joint's frame.</summary>
    [Stored]
    public Quat TargetRotation { get; set; } = Quat.Identity;

    [Stored]
    public JointDrive Drive { get; set; }

    /// <summary>The joint treats its body as this many times as heavy. Bodies that seem alike make a firmer chain.</summary>
    [Stored]
    public float MassScale { get; set; } = 1;

    [Stored]
    public float ConnectedMassScale { get; set; } = 1;

    /// <summary>From the joint's axes to those they are given in.</summary>
    public Quat Frame => Quat.LookRotation(Vec3.Cross(Axis, SecondaryAxis), Vec3.ProjectOnPlane(SecondaryAxis, Axis));

    /// <summary>Bodies come and go with their objects, so the link is checked before every step.</summary>
    internal void BeginStep()
    {
        if (_body == null)
            _body = Get<Body>();
        RigidBody? own = _body?.Native;
        // A body that has been destroyed lets go, where one that was never given means the world.
        RigidBody? other = ConnectedBody is null ? _world.Solver.NullBody : ConnectedBody.Native;
        if (_link is not null && !(_link.IsValid && _link.Body1 == other && _link.Body2 == own))
            Unlink();
        if (own is null || other is null || own == other)
            return;
        if (_link is null)
        {
            _link = _world.Solver.CreateConstraint<JointConstraint>(other, own);
            _world.Rules.Join(own, other);
        }

        JointSettings settings = Settings();
        if (_link.Data.Settings == settings)
            return;
        _link.Data.Settings = settings;
        _body!.WakeUp();
        ConnectedBody?.WakeUp();
    }

    protected override void OnWake() => TakeRestPose();

    protected override void OnEnable() => (_world = PhysicsWorld.Current).Joints.Add(this);

    protected override void OnDisable()
    {
        _world.Joints.Remove(this);
        Unlink();
    }

    private void TakeRestPose()
    {
        Vec3 pivot = Transform.TransformPoint(Anchor);
        (Vec3 position, Quat rotation) =
            ConnectedBody == null
                ? (Vec3.Zero, Quat.Identity)
                : (ConnectedBody.Transform.Position, ConnectedBody.Transform.Rotation);
        _rest = (Anchor * Transform.WorldScale, rotation.Inverse * (pivot - position), Transform.Rotation, rotation);
    }

    private JointSettings Settings()
    {
        var rest = _rest!.Value;
        Quat frame = Frame;
        Quat turn = frame * TargetRotation * frame.Inverse;
        return new(
            rest.ConnectedAnchor - (ConnectedBody?.LocalCenterOfMass ?? Vec3.Zero),
            rest.Anchor - _body!.LocalCenterOfMass,
            (rest.Connected.Inverse * (AxesInWorldSpace ? turn * rest.Own : rest.Own * turn)).Normalized,
            Drive,
            1 / MathF.Max(ConnectedMassScale, Maths.Tolerance),
            1 / MathF.Max(MassScale, Maths.Tolerance)
        );
    }

    private void Unlink()
    {
        if (_link is null)
            return;
        _world.Rules.Part(_link.Body1, _link.Body2);
        if (_link.IsValid)
            _world.Solver.Remove(_link);
        _link = null;
    }
}
