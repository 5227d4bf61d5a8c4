namespace Corvane.Pathing;

/// <summary>A mover that can also travel along a placed path.</summary>
public class SimplePathMover : SimpleMover
{
    /// <summary>Travelled on activation, when there is no move to resume.</summary>
    public SimplePath? autoPath;
    public PathMoveParams autoPathParams = new();

    // Set by a move along a path and cleared only by ClearMove: a straight move made meanwhile still steps along it.
    private bool _currMovingAlongPath;
    private SimplePath? _currPath;
    private ProcessedLinearPath? _currProcessedPath;
    private PathMoveParams? _currPathMoveParams;
    private float _currPathLength;

    /// <summary>The path being travelled, from the first step until the move ends.</summary>
    public SimplePath? CurrentPath { get; private set; }

    public void MoveAlong(SimplePath path, PathMoveParams moveParams)
    {
        var processed = path.ProcessedPath ?? throw new ArgumentException($"{path} has no corners.", nameof(path));
        if (moveParams.pathLimitFrom.HasValue || moveParams.pathLimitTo.HasValue)
            moveParams.repeats = 0;
        CurrentLength = _currPathLength = processed.length;
        (_currMovingAlongPath, _currPath, _currProcessedPath, _currPathMoveParams) = (
            true,
            path,
            processed,
            moveParams
        );
        PutFirst(SetCurrentPath, ref moveParams.onStart);
        PutFirst(TryClearCurrentPath, ref moveParams.onComplete);
        PutFirst(TryClearCurrentPath, ref moveParams.onKill);

        var start = Maths.Clamp(moveParams.pathLimitFrom ?? 0, 0, _currPathLength);
        var end = Maths.Clamp(moveParams.pathLimitTo ?? _currPathLength, 0, _currPathLength);
        if (Math.Abs(end - start) / moveSpeed > 0)
            StartTween(start, end, moveParams);
        else
        {
            // A move that is over at once must not leave the last one's tween stepping along the new path.
            HaltTween();
            moveParams.InvokeComplete();
        }
    }

    /// <summary>Moves straight to the nearest place on a path, and tells how far along it that is.</summary>
    public void MoveToPath(SimplePath path, ref float pathOffset, MoveParams? pr = null)
    {
        pathOffset = path.GetNearestPathPoint(Transform.Position, isWorldSpace: true);
        Vec3 position = default,
            forward = default,
            up = default;
        if (!path.GetPathPosition(pathOffset, true, ref position, ref forward, ref up, lerpDirection: true))
            throw new ArgumentException($"{path} has no corners.", nameof(path));
        MoveTo(position, pr);
    }

    public override void ClearMove()
    {
        base.ClearMove();
        _currMovingAlongPath = false;
        var ended = _currPathMoveParams;
        _currPathMoveParams = null;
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
        if (!_currMovingAlongPath)
        {
            base.DoCurrMove(value);
            return;
        }

        CalculateDistance(value, _currPathLength, _currPathMoveParams, out var distance, out var isReversing);
        if (_currPath == null || _currProcessedPath?.Interpolate(distance) is not { } place)
            return;
        var space = _currPath.Transform;
        var pathParams = _currPathMoveParams;
        var smooth = pathParams is { pathSmoothPosition: true };
        var position = space.TransformPoint(smooth ? place.smoothPosition : place.position);
        var lerp = pathParams is { pathLerpDirection: true };
        var heading = space.TransformDirection(lerp ? place.direction : place.snapDirection);
        var ratio = _currPathLength == 0 ? 0 : distance / _currPathLength;
        TakeStep(distance, ratio, position, isReversing ? -heading : heading, pathParams);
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
