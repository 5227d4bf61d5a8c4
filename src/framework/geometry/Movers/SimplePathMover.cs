namespace Corvane.Pathing;

/// <summary>A mover that can also travel along a placed path.</summary>
public class SimplePathMover : SimpleMover
{
    /// <summary>Travelled on activation, when there is no move to resume.</summary>
    public SimplePath? autoPath;
    public PathMoveParams autoPathParams = new();

    private SimplePath? _currPath;

    // Null unless the tween is driving a move along a path.
    private (ProcessedLinearPath Processed, PathMoveParams Params)? _pathMove;

    /// <summary>The path being travelled, from the first step until the move ends.</summary>
    public SimplePath? CurrentPath { get; private set; }

    public void MoveAlong(SimplePath path, PathMoveParams moveParams)
    {
        var processed = path.ProcessedPath ?? throw new ArgumentException($"{path} has no corners.", nameof(path));
        if (moveParams.pathLimitFrom.HasValue || moveParams.pathLimitTo.HasValue)
            moveParams.repeats = 0;
        (_currPath, _pathMove, CurrentLength) = (path, (processed, moveParams), processed.length);
        PutFirst(SetCurrentPath, ref moveParams.onStart);
        PutFirst(TryClearCurrentPath, ref moveParams.onComplete);
        PutFirst(TryClearCurrentPath, ref moveParams.onKill);

        var start = Maths.Clamp(moveParams.pathLimitFrom ?? 0, 0, CurrentLength);
        var end = Maths.Clamp(moveParams.pathLimitTo ?? CurrentLength, 0, CurrentLength);
        if (Math.Abs(end - start) / moveSpeed > 0)
            StartTween(start, end, moveParams);
        else
        {
            HaltTween();
            CurrentPath = null;
            moveParams.InvokeComplete();
        }
    }

    /// <summary>Moves straight to the nearest place on a path, and tells how far along it that is.</summary>
    public void MoveToPath(SimplePath path, out float pathOffset, MoveParams? pr = null)
    {
        pathOffset = path.GetNearestPathPoint(Transform.Position, isWorldSpace: true);
        if (!path.GetPathPosition(pathOffset, worldSpace: true, out var position, out _, out _))
            throw new ArgumentException($"{path} has no corners.", nameof(path));
        MoveTo(position, pr);
    }

    public override void MoveBetween(Vec3 p1, Vec3 p2, MoveParams? moveParams = null)
    {
        (_pathMove, CurrentPath) = (null, null);
        base.MoveBetween(p1, p2, moveParams);
    }

    public override void ClearMove()
    {
        var ended = _pathMove?.Params;
        (_pathMove, CurrentPath) = (null, null);
        base.ClearMove();
        ended?.InvokeKill();
    }

    public void SetCurrentPath() => CurrentPath = _currPath;

    public void TryClearCurrentPath()
    {
        if (CurrentPath == _currPath)
            CurrentPath = null;
    }

    protected override void OnCustomResume()
    {
        if (autoPath != null)
            MoveAlong(autoPath, autoPathParams);
    }

    protected override void DoCurrMove(float value)
    {
        if (_pathMove is not var (processed, moveParams))
        {
            base.DoCurrMove(value);
            return;
        }

        CalculateDistance(value, CurrentLength, moveParams, out var distance, out var isReversing);
        if (_currPath == null || processed.Interpolate(distance) is not { } place)
            return;
        var space = _currPath.Transform;
        var position = space.TransformPoint(moveParams.pathSmoothPosition ? place.smoothPosition : place.position);
        var heading = space.TransformDirection(moveParams.pathLerpDirection ? place.direction : place.snapDirection);
        TakeStep(distance, position, isReversing ? -heading : heading, moveParams);
    }

    // Parameters may be used again and again, and should not collect a copy of the call each time.
    private static void PutFirst(Action call, ref Action? callbacks) => callbacks = call + (callbacks - call);

    /// <summary>Which stretch of a path to travel, and how closely to follow its corners.</summary>
    [Serializable]
    public class PathMoveParams : MoveParams
    {
        public bool pathLerpDirection;
        public bool pathSmoothPosition;

        /// <summary>A move with either limit set does not repeat.</summary>
        public float? pathLimitFrom;
        public float? pathLimitTo;
    }
}
