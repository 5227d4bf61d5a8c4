/*
 * Each DoUpdate advances the current Movement by speed times time, copies its position to the
 * object, and then turns the object towards TargetRotation as the rotate mode allows. SetMovement
 * has to come before BeginMove, which rewinds the movement and snaps the object to its start.
 * Later updates carry the move on until CanComplete holds or a listener ends it. Turning goes on
 * without a move too, so TargetRotation can also be set by hand.
 */
namespace Corvane.Pathing;

/// <summary>Carries its object along a <see cref="Pathing.Movement"/>, driven by the <see cref="Updater"/>.</summary>
public partial class Mover_V2 : Component, IUpdatee
{
    private const int NoFrame = -1;

    public ConfigTranslate translateConfig = new();
    public ConfigRotate rotateConfig = new();

    public event Action<Mover_V2>? OnBegin;
    public event Action<Mover_V2, Movement?>? OnMovement;
    public new event Action<Mover_V2>? OnPause;
    public event Action<Mover_V2>? OnResume;
    public event Action<Mover_V2>? OnComplete;
    public event Action<Mover_V2>? OnClear;

    public Movement? Movement { get; set; }
    public bool IsPaused { get; private set; }
    public bool HasStarted { get; private set; }
    public bool HasCompleted { get; private set; }
    public int BeginAtFrame { get; private set; } = NoFrame;

    /// <summary>Seconds spent moving since the move began.</summary>
    public float CurrTime { get; private set; }

    /// <summary>Scales the speeds of moving and of turning.</summary>
    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>Where the object was before the latest update.</summary>
    public Vec3 LastPosition { get; private set; }
    public Quat TargetRotation { get; set; } = Quat.Identity;

    public float FinalMoveSpeed => translateConfig.MoveSpeed * SpeedMultiplier;
    public bool HasMovement => Movement != null;

    private Movement RequiredMovement => Movement ?? throw new InvalidOperationException($"{this} has no movement.");

    public void SetMovement(Movement? movement) => Movement = movement;

    public void BeginMove()
    {
        // Throws before any state changes when there is no movement. IsPaused is left as it was,
        // so a paused mover waits at the start until ResumeMove.
        RequiredMovement.SetToBegin();
        (HasStarted, HasCompleted, CurrTime, BeginAtFrame) = (true, false, 0, Clock.Frame);
        // Placed before the events, so that listeners find the object already at its starting
        // pose.
        SnapToMovement();
        OnBegin?.Invoke(this);
        InvokeOnMovement();
    }

    public void PauseMove()
    {
        IsPaused = true;
        OnPause?.Invoke(this);
    }

    public void ResumeMove()
    {
        IsPaused = false;
        OnResume?.Invoke(this);
    }

    /// <summary>Jumps to the end and completes.</summary>
    public void CompleteMove()
    {
        RequiredMovement.SetToEnd();
        SnapToMovement();
        InvokeOnMovement();
        DoCompleteMove();
    }

    /// <summary>Completes where the object is.</summary>
    public void DoCompleteMove()
    {
        // Set before the event, so that a listener may begin the next move without having its
        // fresh flags overwritten.
        HasCompleted = true;
        OnComplete?.Invoke(this);
    }

    public void ClearMove()
    {
        (IsPaused, HasStarted, HasCompleted) = (false, false, false);
        (Movement, CurrTime, BeginAtFrame) = (null, 0, NoFrame);
        OnClear?.Invoke(this);
    }

    public void InvokeOnMovement() => OnMovement?.Invoke(this, Movement);

    public void RegisterUpdater(bool register)
    {
        if (register)
            Updater.Register(this);
        else
            Updater.Unregister(this);
    }

    public virtual void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        // Must be read before Advance moves the object, because Turn measures the step from here
        // in ByTranslate mode.
        LastPosition = Transform.Position;
        // The frame in which the move began is skipped, so the object stays at the start for that
        // frame, whether BeginMove ran before or after this update.
        if (HasStarted && !IsPaused && !HasCompleted && Clock.Frame != BeginAtFrame && Movement is { } movement)
            Advance(movement, dt);
        Turn(dt);
    }

    /// <summary>
    /// Without this the target would still be the identity, and an idle mover would turn away from
    /// its placed rotation.
    /// </summary>
    protected override void OnWake() => TargetRotation = Transform.Rotation;

    protected override void OnEnable()
    {
        LastPosition = Transform.Position;
        RegisterUpdater(true);
    }

    protected override void OnDisable() => RegisterUpdater(false);

    private void Advance(Movement movement, float dt)
    {
        // Time is counted unscaled, while the distance is not: at speed 10, multiplier 2 and dt
        // 0.1, this adds 0.1 seconds and 2 units.
        CurrTime += dt;
        movement.IncrementDistance(FinalMoveSpeed * dt);
        (Transform.Position, TargetRotation) = (movement.Position, movement.Rotation);
        InvokeOnMovement();

        // A listener may have cleared, replaced or completed the move.
        if (Movement == movement && !HasCompleted && movement.CanComplete())
            DoCompleteMove();
    }

    private void SnapToMovement()
    {
        // The target is set along with the pose, or the next Turn would swing the object back
        // towards the old one.
        TargetRotation = RequiredMovement.Rotation;
        Transform.SetPose(RequiredMovement.Position, TargetRotation);
    }

    private void Turn(float dt)
    {
        // The most the object may turn in this update. A speed of 360 with dt 0.05 allows 18
        // degrees; a ratio of 90 with 0.5 units moved allows 45, and none while the object stands
        // still. Instant takes the last case, whose infinite allowance reaches the target in one
        // step.
        var degrees = rotateConfig.RotateMode switch
        {
            RotateMode.ByRotateSpeed => rotateConfig.RotateSpeed * SpeedMultiplier * dt,
            RotateMode.ByTranslate => rotateConfig.TranslateToRotateRatio
                * Vec3.Distance(LastPosition, Transform.Position),
            _ => float.PositiveInfinity,
        };

        // Compared exactly, because == would take each step of a slow turn for no change.
        var turned = Quat.RotateTowards(Transform.Rotation, TargetRotation, degrees);
        if (!turned.Equals(Transform.Rotation))
            Transform.Rotation = turned;
    }
}
