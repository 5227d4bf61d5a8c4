namespace Dunegale.Game;

/// <summary>Sends bots along the walkway, jumping the rope and the gaps with a timing that sometimes fails.</summary>
public sealed class JumpRopeGuide : CrossingGuide
{
    /// <summary>A jump this long before the rope comes by is at its top when it does.</summary>
    public const float IdealLead = 0.4f;

    private const float GapLookAhead = 0.7f;

    /// <summary>Its rope hangs straight down while it is unturned.</summary>
    [Stored]
    internal RotationManager _rope = null!;

    /// <summary>Where along z the walkway begins.</summary>
    [Stored]
    internal float _nearSide;

    [Stored]
    internal LayerMask _ground;

    /// <summary>Seconds until the rope next sweeps the walkway at its present speed.</summary>
    public float SecondsToSweep
    {
        get
        {
            float turned = Vec3.SignedAngle(Vec3.Up, _rope.Transform.Up, Vec3.Forward);
            float left = (360 - turned * MathF.Sign(_rope.currentSpeed)) % 360;
            return _rope.currentSpeed == 0 ? float.PositiveInfinity : left / MathF.Abs(_rope.currentSpeed);
        }
    }

    public bool IsGapAhead(Vec3 feet) =>
        !Physics.Raycast(feet + new Vec3(0, 1, GapLookAhead), Vec3.Down, out _, 2, _ground, Triggers.Ignore);

    protected override BotCommand NextMove(Bot bot) => new SkipCommand(bot.Brain, this);

    private sealed class SkipCommand(BotBrain brain, JumpRopeGuide guide) : SteeringCommand(brain)
    {
        private const float Clumsiness = 0.25f;
        private const float RunOut = 3;
        private const float SteeringDistance = 1.5f;

        private readonly float _lane = Rng.Range(-0.55f, 0.55f);
        private float _lead = DrawLead();

        public override void Execute()
        {
            if (Position.Z > guide._farSide + RunOut && IsOnFoot)
            {
                Stop();
                return;
            }

            bool isUnderRope = Position.Z > guide._nearSide - 1 && Position.Z < guide._farSide;
            bool jump = IsOnFoot && isUnderRope && (guide.SecondsToSweep < _lead || guide.IsGapAhead(Position));
            if (jump)
                _lead = DrawLead();

            // Past the walkway they fan out, to cheer beside the finish and not in it.
            float lane = Position.Z > guide._farSide ? _lane * 7 : _lane;
            float ahead = MathF.Max(guide._nearSide - 1 - Position.Z, SteeringDistance);
            Steer(new(lane - Position.X, 0, ahead), jump);
        }

        private static float DrawLead() => Rng.Value < Clumsiness ? 0 : IdealLead + Rng.Range(-0.1f, 0.1f);
    }
}
