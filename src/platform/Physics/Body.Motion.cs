using Jitter2.Dynamics;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

public sealed partial class Body : ILatePose
{
    /// <summary>A resting contact can drop out for a step; a rider keeps its seat for this many.</summary>
    private const int CarrySteps = 3;

    private readonly Action _touch;
    private bool _isTouched;
    private bool _isMoving;
    private int _carryStepsLeft;

    /// <summary>The contact by which the carrier was found in this step; of several, the one with the greatest key holds.</summary>
    private ArbiterKey? _restingOn;
    private Vec3? _destination;

    /// <summary>The poses after the last two steps, and what the transform was last seen to hold.</summary>
    private Pose _previous;
    private Pose _current;
    private Pose _shown;

    /// <summary>The static or kinematic thing that this body rests on.</summary>
    internal RigidBody? Carrier
    {
        get;
        private set
        {
            if (value == field)
                return;
            _world.Reseat(field, value);
            field = value;
        }
    }

    /// <summary>The velocity before the last step's collisions changed it.</summary>
    internal Vec3 ApproachVelocity { get; private set; }

    internal bool IsSimulating => !IsKinematic && _native is { IsActive: true };

    internal void RestOn(RigidBody carrier, ArbiterKey by)
    {
        if (_restingOn is { } held && (held.Key1 > by.Key1 || (held.Key1 == by.Key1 && held.Key2 > by.Key2)))
            return;
        (Carrier, _carryStepsLeft, _restingOn) = (carrier, CarrySteps, by);
    }

    /// <summary>Takes over whatever code has done to the transform.</summary>
    internal void FollowTransform()
    {
        _isTouched = false;
        if (_native is null)
            return;
        Pose wanted = new(Transform.Position, Transform.Rotation);
        (bool isMoved, bool isTurned) = (wanted.Position != _shown.Position, !wanted.Rotation.Equals(_shown.Rotation));
        if (isMoved)
            (_previous.Position, _current.Position, _destination, Carrier) = (
                wanted.Position,
                wanted.Position,
                null,
                null
            );
        if (isTurned)
            _previous.Rotation = _current.Rotation = wanted.Rotation;
        if (!isMoved && !isTurned)
            return;
        _shown = wanted;
        PushPose();
    }

    /// <summary>Moves along with the carrier, without disturbing the body's own motion.</summary>
    internal void Ride(Vec3 shift)
    {
        Transform.WriteLatePose();
        _previous.Position += shift;
        _current.Position += shift;
        PushPose();
        Show(_shown with { Position = _shown.Position + shift });
    }

    internal void BeginStep()
    {
        ApproachVelocity = Velocity;
        (_previous, _restingOn) = (_current, null);
        if (_destination is not { } destination)
            return;
        _current.Position = destination;
        PushPose();
    }

    internal void EndStep()
    {
        bool wasMoving = _isMoving;
        bool isSimulating = IsSimulating;
        _isMoving = isSimulating || _destination.HasValue;
        _destination = null;
        if (isSimulating)
        {
            if (!FreezeRotation)
                _current.Rotation = _native!.Orientation.ToQuat();
            _current.Position = _native!.Position.ToVec3() - _current.Rotation * _centerOfMass;
            if (--_carryStepsLeft < 0)
                Carrier = null;
        }
        // The frame's interpolated pose will soon be written over a simulated body's, and nothing below waits on it.
        if (isSimulating && Transform.ChildCount == 0)
            Transform.WriteLater(this);
        else if (_isMoving || wasMoving)
            Show(_current);
    }

    /// <summary>Writes the pose after the last step, which was left until someone looked.</summary>
    void ILatePose.WritePose(Transform transform) => Show(_current);

    internal void Interpolate(float blend)
    {
        if (_isMoving)
            Show(
                new(
                    Vec3.Lerp(_previous.Position, _current.Position, blend),
                    Quat.Lerp(_previous.Rotation, _current.Rotation, blend)
                )
            );
    }

    /// <summary>Puts the transform back after a body above it has moved.</summary>
    internal void ShowAgain() => Show(_shown);

    private void Touch()
    {
        if (_world.Writer is not null && !IsKinematic)
        {
            if (!ReferenceEquals(_world.Writer, this))
                _world.Displaced(this);
        }
        else if (!_isTouched && !ReferenceEquals(_world.Writer, this))
        {
            _isTouched = true;
            _world.Touched(this);
        }
    }

    private void PushPose()
    {
        if (IsKinematic)
            _world.MoveCarrier(_native!, CenterOfMassAt(_current), _current.Rotation);
        else
            PhysicsWorld.Teleport(_native!, CenterOfMassAt(_current), _current.Rotation);
    }

    private void Show(Pose pose)
    {
        // Code may have turned a rider since it was last followed, and that turn must not be lost.
        bool turns = !FreezeRotation && !IsKinematic;
        Transform transform = Transform;
        // A pose left waiting may be written while another body writes its own.
        Body? writer = _world.Writer;
        _world.Writer = this;
        transform.SetPose(pose.Position, pose.Rotation, turns);
        _world.Writer = writer;

        // Reading the poses back also re-arms the transforms' notices of being moved.
        _shown = new(transform.Position, _isTouched && !turns ? _shown.Rotation : transform.Rotation);
        // Colliders on other objects lie below this one.
        if (transform.ChildCount == 0)
            return;
        for (int i = 0; i < _colliders.Count; i++)
            if (_colliders[i].Transform is var placed && !ReferenceEquals(placed, transform))
                placed.MakePoseCurrent();
    }

    private record struct Pose(Vec3 Position, Quat Rotation);
}
