namespace Dunegale.Game;

/// <summary>Holds the player on a ladder it faces and moves it up and down with the stick.</summary>
public sealed class PlayerClimbView : View<PlayerClimb>, IUpdatable
{
    private const float ProbeLift = 0.1f;
    private const float ProbeLength = 0.5f;

    // The hop that carries the feet over the edge at the top of a ladder.
    private const float StepOffSpeed = 4f;

    // Come at from an angle, a ladder is found from beside it; the climber is drawn onto its middle, or would climb the
    // bare wall.
    private const float CenteringSpeed = 2.5f;

    [Stored]
    public float ClimbSpeed = 0.1f;

    [Stored]
    internal Body _rigidbody = null!;

    [Stored]
    internal Transform _rotateTarget = null!;

    [Stored]
    internal LayerMask groundLayerMask = LayerMask.All;

    private readonly RayHit[] _ladderHits = new RayHit[1];

    private Player Player => Data.Player;

    protected override void OnSetup() => Player.Jump.OnJump += DataOnJump;

    protected override void OnTeardown() => Player.Jump.OnJump -= DataOnJump;

    public void UpdateScript()
    {
        if (Player.Died.IsDead)
            return;

        // At the foot of a ladder only pushing up holds on; pulling down would climb into the ground.
        var input = Data.Joystick.Vertical;
        if (FacesLadder() && Player.Move.CanMove && (input > 0 || !Player.Move.IsGrounded))
            Climb(input);
        else if (Data.IsClimmbing)
            StepOff(input);
    }

    private bool FacesLadder()
    {
        var origin = _rotateTarget.Position + Vec3.Up * ProbeLift;
        return Physics.Raycast(origin, _rotateTarget.Forward, _ladderHits, ProbeLength, groundLayerMask) > 0
            && _ladderHits[0].Collider.Tag == TagName.LadderTag;
    }

    private void Climb(float input)
    {
        if (!Data.IsClimmbing)
        {
            Log.Info("Has ladder");
            HoldOn(true);
        }
        Player.Jump.SetJumping(false);
        _rigidbody.Transform.Position +=
            Vec3.Up * (input * ClimbSpeed * Clock.Delta) + ToMiddle(_ladderHits[0].Collider);

        var animation = Player.Animation;
        animation.Keep(input > 0 ? AnimationState.ClimbUp : AnimationState.ClimbDown);
        if (Player.Move.IsMove)
            animation.InvokeResumeAnimation(animation.State);
        else
            animation.InvokePauseAnimation(animation.State);
    }

    /// <summary>
    /// The rungs run along the ladder's own right, about its origin; a ladder knocked onto its side is climbed where it
    /// is met.
    /// </summary>
    private Vec3 ToMiddle(Collider ladder)
    {
        Vec3 across = ladder.Transform.Right.Flat;
        if (across.Length < 0.5f)
            return Vec3.Zero;
        across = across.Normalized;
        float offMiddle = Vec3.Dot(_rigidbody.Transform.Position - ladder.Transform.Position, across);
        return across * (Maths.MoveTowards(offMiddle, 0, CenteringSpeed * Clock.Delta) - offMiddle);
    }

    private void StepOff(float input)
    {
        Log.Info("No climb");
        HoldOn(false);
        if (!Player.Move.CanMove)
            return;
        if (input > 0)
            _rigidbody.Velocity = Vec3.Up * StepOffSpeed;
        Player.Animation.KeepRunOrIdle();
    }

    private void DataOnJump()
    {
        if (!Data.IsClimmbing || Player.Died.IsDead)
            return;
        Player.Jump.SetJumping(true);
        Player.Animation.ChangeAnimationState(AnimationState.Jump);
        _rotateTarget.Rotation *= Quat.Euler(0, -180, 0);
        HoldOn(false);
        var away = _rotateTarget.Forward;
        _rigidbody.Velocity = away with { Z = 4 * away.Z };
    }

    private void HoldOn(bool holding)
    {
        Data.IsClimmbing = holding;
        _rigidbody.UseGravity = !holding;
        _rigidbody.IsKinematic = holding;
    }
}
