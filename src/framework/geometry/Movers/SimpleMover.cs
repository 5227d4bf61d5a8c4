namespace Corvane.Pathing;

/// <summary>Moves its object in a straight line on one reusable tween, and turns it towards its way.</summary>
public partial class SimpleMover : Component
{
    public float moveSpeed = 5;

    /// <summary>Whether being deactivated ends the move, rather than pausing it.</summary>
    public bool stopOnDisabled;

    private Vec3 _currMoveP1;
    private Vec3 _currMoveP2;
    private Vec3 _currMoveDir;
    private float _currMoveLength;
    private Tween<float>? _currTween;

    // The tween outlives a cleared move, only so that the next one can use it.
    private bool _isCleared;

    /// <summary>The distance along the move after its offset, flip and loops. It may lie beyond the ends.</summary>
    public float CurrentDistance { get; protected set; }
    public float CurrentDistanceRatio { get; protected set; }
    public float CurrentLength { get; protected set; }

    /// <summary>True while paused too.</summary>
    public bool IsMoving => CurrentTween is { IsComplete: false };
    public bool IsMovingButStuck => CurrentTween is { IsComplete: false, IsPlaying: false };

    protected MoveParams? CurrMoveParams { get; private set; }

    private Tween? CurrentTween => _currTween is { IsAlive: true } && !_isCleared ? _currTween : null;

    public static void CalculateDistance(float a, float l, MoveParams? moveParams, out float f, out bool isReversing)
    {
        (f, isReversing) = (a, false);
        moveParams?.CalculateDistance(a, l, out f, out isReversing);
    }

    public static void ChangeTweenValue(Tween<float> tween, float start, float end, float duration) =>
        tween.Retarget(start, end, duration);

    /// <summary>A move to where the object already is only reports completion.</summary>
    public void MoveTo(Vec3 p, MoveParams? moveParams = null)
    {
        if (p == Transform.Position)
            moveParams?.InvokeComplete();
        else
            MoveBetween(Transform.Position, p, moveParams);
    }

    /// <summary>Replaces the current move without a word to its callbacks.</summary>
    public virtual void MoveBetween(Vec3 p1, Vec3 p2, MoveParams? moveParams = null)
    {
        var length = Vec3.Distance(p1, p2);
        (_currMoveP1, _currMoveP2, _currMoveDir) = (p1, p2, length == 0 ? Vec3.Zero : (p2 - p1) / length);
        (CurrentLength, _currMoveLength, CurrentDistance, CurrentDistanceRatio) = (length, length, 0, 0);
        CurrMoveParams = moveParams;
        StartTween(0, length, moveParams);
    }

    public virtual void Stop() => ClearMove();

    /// <summary>Ends the move for good and reports it killed, even if it had completed.</summary>
    public virtual void ClearMove()
    {
        HaltTween();
        var ended = CurrMoveParams;
        CurrMoveParams = null;
        ended?.InvokeKill();
    }

    public virtual bool PauseMove()
    {
        CurrentTween?.Pause();
        return CurrentTween != null;
    }

    public virtual bool ResumeMove()
    {
        ManualForceMove();
        return CurrentTween != null;
    }

    public void ManualForceMove() => CurrentTween?.Play();

    public virtual void SetPosition(Vec3 position)
    {
        if (float.IsFinite(position.X))
            Transform.Position = position;
    }

    public Wait WaitUntilDoneMoving() => Wait.While(() => IsMoving);

    protected override void OnEnable()
    {
        if (stopOnDisabled || !ResumeMove())
            OnCustomResume();
    }

    /// <summary>Runs on activation when there is no move to resume.</summary>
    protected virtual void OnCustomResume() { }

    protected override void OnDisable()
    {
        if (stopOnDisabled)
            Stop();
        else
            PauseMove();
    }

    protected override void OnDestroy()
    {
        _currTween?.Kill();
        _currTween = null;
    }

    protected virtual void DoCurrMove(float a)
    {
        CalculateDistance(a, _currMoveLength, CurrMoveParams, out var distance, out var isReversing);
        var position = Vec3.Lerp(_currMoveP1, _currMoveP2, RatioOf(distance));
        TakeStep(distance, RatioOf(distance), position, isReversing ? -_currMoveDir : _currMoveDir, CurrMoveParams);
    }

    // The tween's value only ever counts up; the parameters fold it into restarts and returns.
    protected virtual Tween SetupTweenCommon(Tween tween, MoveParams? moveParams) =>
        tween
            .WithTimeScale(TweenSpeedup.GetTweenSpeed(this))
            .WithId(this)
            .Reusable()
            .TiedTo(SceneObject)
            .WithEase(Ease.Linear)
            .WithLoops(moveParams?.repeats ?? 0, LoopMode.Incremental)
            .OnStart(moveParams == null ? null : moveParams.InvokeStart)
            .OnComplete(moveParams == null ? null : moveParams.InvokeComplete)
            .OnKill(moveParams == null ? null : moveParams.InvokeKill);

    private protected void StartTween(float start, float end, MoveParams? moveParams)
    {
        var duration = Math.Abs(end - start) / moveSpeed;
        if (_currTween is { IsAlive: true })
            ChangeTweenValue(_currTween, start, end, duration);
        else
            _currTween = Tweens.Between(start, end, duration, DoCurrMove);
        _isCleared = false;
        SetupTweenCommon(_currTween, moveParams).Play();
    }

    // Retargeting also cuts short the step under way, when one of its callbacks has asked for the halt.
    private protected void HaltTween()
    {
        _isCleared = true;
        _currTween?.Retarget(0, 0, 0).OnKill(null).Pause();
    }

    private protected void TakeStep(float distance, float ratio, Vec3 position, Vec3 heading, MoveParams? moveParams)
    {
        SetPosition(position);
        if (faceForward)
            SetTargetForward(heading);
        (CurrentDistance, CurrentDistanceRatio) = (distance, ratio);
        moveParams?.onUpdate?.Invoke(CurrentDistanceRatio);
    }

    private float RatioOf(float distance) => _currMoveLength == 0 ? 0 : distance / _currMoveLength;
}
