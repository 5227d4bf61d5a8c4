using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

/// <summary>What a joint asks of the solver. The first body is the connected one.</summary>
/// <param name="Anchor1">The pivot, from the first body's centre of mass along its axes.</param>
/// <param name="Anchor2">The same for the second.</param>
/// <param name="Target">The second body's wanted rotation, as seen from the first.</param>
/// <param name="Drive">What pulls it there.</param>
/// <param name="Give1">Multiplies the first body's answer to an impulse.</param>
/// <param name="Give2">The same for the second.</param>
internal readonly record struct JointSettings(
    Vec3 Anchor1,
    Vec3 Anchor2,
    Quat Target,
    JointDrive Drive,
    float Give1,
    float Give2
);

/// <summary>A ball joint with an implicit angular spring, which stays stable however stiff it is.</summary>
/// <remarks>The solver's own constraints know neither a moving target, a limit on torque nor scaled masses.</remarks>
internal sealed unsafe class JointConstraint : Constraint<JointConstraint.State>
{
    private static readonly uint _dispatchId = RegisterFullConstraint(&Prepare, &Iterate);

    protected override void Create()
    {
        DispatchId = _dispatchId;
        base.Create();
    }

    private static void Prepare(ref ConstraintData constraint, in TimeStep time) =>
        Unsafe
            .As<ConstraintData, State>(ref constraint)
            .Prepare(ref constraint.Body1.Data, ref constraint.Body2.Data, time.SubstepDt);

    private static void Iterate(ref ConstraintData constraint, in TimeStep time) =>
        Unsafe.As<ConstraintData, State>(ref constraint).Iterate(ref constraint.Body1.Data, ref constraint.Body2.Data);

    /// <summary>Lives in the solver's memory, which begins with a header of the solver's own.</summary>
    internal struct State
    {
        /// <summary>The share of a gap at the pivot that is closed in each substep.</summary>
        private const float GapClosing = 0.2f;

#pragma warning disable CS0169 // It only keeps the room.
        private InlineArray4<ulong> _header;
#pragma warning restore CS0169
        public JointSettings Settings;
        private Vec3 _arm1,
            _arm2;
        private Vec3 _wantedVelocity,
            _wantedSpin;
        private Vec3 _push,
            _twist;
        private Matrix _pushMass,
            _twistMass;
        private float _softness,
            _mostTwist;

        public void Prepare(ref RigidBodyData first, ref RigidBodyData second, float seconds)
        {
            (Quat rotation1, Quat rotation2) = (first.Orientation.ToQuat(), second.Orientation.ToQuat());
            (_arm1, _arm2) = (rotation1 * Settings.Anchor1, rotation2 * Settings.Anchor2);
            _wantedVelocity =
                (first.Position.ToVec3() + _arm1 - second.Position.ToVec3() - _arm2) * (GapClosing / seconds);

            var (spring, damper, maxForce) = Settings.Drive;
            float resistance = damper + spring * seconds;
            bool isDriven = resistance > 0 && maxForce > 0;
            (_softness, _mostTwist) = isDriven ? (1 / (resistance * seconds), maxForce * seconds) : (0, 0);
            _wantedSpin = isDriven
                ? TurnOf(rotation1 * Settings.Target * rotation2.Inverse) * (spring / resistance)
                : default;

            _pushMass = Matrix.Inverse(
                PushAnswer(first, second, Vec3.Right),
                PushAnswer(first, second, Vec3.Up),
                PushAnswer(first, second, Vec3.Forward)
            );
            _twistMass = Matrix.Inverse(
                TwistAnswer(first, second, Vec3.Right),
                TwistAnswer(first, second, Vec3.Up),
                TwistAnswer(first, second, Vec3.Forward)
            );

            // The last substep's impulses are the best guess at this one's.
            if (first.MotionType != MotionType.Dynamic && second.MotionType != MotionType.Dynamic)
                _push = _twist = Vec3.Zero;
            _twist = Vec3.ClampLength(_twist, _mostTwist);
            Apply(ref first, ref second, _push, _twist);
        }

        public void Iterate(ref RigidBodyData first, ref RigidBodyData second)
        {
            Vec3 spin = (second.AngularVelocity - first.AngularVelocity).ToVec3();
            Vec3 twist = Vec3.ClampLength(_twist + _twistMass * (_wantedSpin - spin - _twist * _softness), _mostTwist);
            Apply(ref first, ref second, Vec3.Zero, twist - _twist);
            _twist = twist;

            Vec3 push = _pushMass * (_wantedVelocity - VelocityAt(second, _arm2) + VelocityAt(first, _arm1));
            Apply(ref first, ref second, push, Vec3.Zero);
            _push += push;
        }

        /// <summary>A rotation as its axis times its radians, the short way round.</summary>
        private static Vec3 TurnOf(Quat rotation)
        {
            Vec3 axis = new Vec3(rotation.X, rotation.Y, rotation.Z) * Maths.Sign(rotation.W);
            return axis.Normalized * (2 * MathF.Atan2(axis.Length, MathF.Abs(rotation.W)));
        }

        private static Vec3 VelocityAt(in RigidBodyData body, Vec3 arm) =>
            body.Velocity.ToVec3() + Vec3.Cross(body.AngularVelocity.ToVec3(), arm);

        private static Vec3 SpinFrom(in RigidBodyData body, Vec3 twist) =>
            JVector.Transform(twist.ToSolver(), body.InverseInertiaWorld).ToVec3();

        private static Vec3 VelocityFrom(in RigidBodyData body, Vec3 arm, Vec3 push) =>
            body.InverseMassVector.ToVec3() * push + Vec3.Cross(SpinFrom(body, Vec3.Cross(arm, push)), arm);

        private static void Kick(ref RigidBodyData body, Vec3 arm, Vec3 push, Vec3 twist)
        {
            body.Velocity += (body.InverseMassVector.ToVec3() * push).ToSolver();
            body.AngularVelocity += SpinFrom(body, Vec3.Cross(arm, push) + twist).ToSolver();
        }

        private readonly Vec3 PushAnswer(in RigidBodyData first, in RigidBodyData second, Vec3 push) =>
            VelocityFrom(first, _arm1, push) * Settings.Give1 + VelocityFrom(second, _arm2, push) * Settings.Give2;

        private readonly Vec3 TwistAnswer(in RigidBodyData first, in RigidBodyData second, Vec3 twist) =>
            SpinFrom(first, twist) * Settings.Give1 + SpinFrom(second, twist) * Settings.Give2 + twist * _softness;

        private readonly void Apply(ref RigidBodyData first, ref RigidBodyData second, Vec3 push, Vec3 twist)
        {
            Kick(ref first, _arm1, push * -Settings.Give1, twist * -Settings.Give1);
            Kick(ref second, _arm2, push * Settings.Give2, twist * Settings.Give2);
        }
    }

    /// <summary>Three rows, as a full matrix would not fit into the solver's record.</summary>
    private readonly record struct Matrix(Vec3 X, Vec3 Y, Vec3 Z)
    {
        /// <summary>Of the matrix with these columns; zero when nothing can move.</summary>
        public static Matrix Inverse(Vec3 a, Vec3 b, Vec3 c)
        {
            float scale = 1 / Vec3.Dot(a, Vec3.Cross(b, c));
            return float.IsFinite(scale)
                ? new(Vec3.Cross(b, c) * scale, Vec3.Cross(c, a) * scale, Vec3.Cross(a, b) * scale)
                : default;
        }

        public static Vec3 operator *(in Matrix m, Vec3 v) => new(Vec3.Dot(m.X, v), Vec3.Dot(m.Y, v), Vec3.Dot(m.Z, v));
    }
}
