/*
 * Carries a mover to CurrTo one segment at a time. _ContinueNodeMove searches from LastAt but
 * begins only the path's first segment; _OnSegmentMoved then advances LastAt and searches again,
 * so links and reservations changed on the way count. Without a path, _retry runs the search again
 * later. A change to the node ahead also restarts it.
 */
using Corvane.PathFinding;

namespace Corvane.Pathing;

public partial class NodeMover
{
    private readonly List<OWNode> _listeningNodes = [];
    private readonly MoveParams _directParams;
    private MoveParams? _segmentParams;
    private Routine? _retry;

    private void _ContinueNodeMove()
    {
        if (!IsActiveAndEnabled || LastAt == null || CurrTo == null)
            return;
        StopRoutine(_retry);
        _segmentParams = CurrParams;

        var path = PathFindings.GetCachedList<OWNode>();
        if (NodeMoverUtils.FindPath(LastAt, CurrTo, path) || FindReplacementPath(LastAt, CurrTo, path))
        {
            LatestPath = [.. path];
            // If the path holds one node, N, the clamped index gives the segment N to N, so the
            // chain still ends through _OnSegmentMoved.
            BeginSegment(new(path[0], path.GetClamped(1)));
        }
        else
            _retry = this.MROVWait(null, _ContinueNodeMove);
    }

    private bool FindReplacementPath(OWNode from, OWNode to, List<OWNode> path) =>
        smartMoveOnNoPath
        && from.TryGet(out OWNodeReplacement? replacement)
        && replacement.node != null
        && NodeMoverUtils.FindPath(replacement.node, to, path);

    private void BeginSegment(NodeSegment segment)
    {
        Listen(segment.B);
        Board(segment);
        (_directParams.label, _directParams.onStart) = (CurrParams?.label, CurrParams?.onStart);

        // A chain starts once, however many segments it has.
        CurrParams?.onStart = null;
        MoveTo(segment.B.Position, _directParams);
        if (ChainPaused)
            PauseMove();
    }

    private void _OnSegmentMoved()
    {
        // Taken before the callback, which may start another move and replace both fields.
        var (segment, chain) = (LatestSegment, _segmentParams);
        StopListening(segment.B);
        SegmentsCompleted++;
        if (!_prevSegments.Contains(segment))
            _prevSegments.Add(segment);
        (LastAt, CurrentDistance) = (segment.B, 0);

        if (chain?.onSegmentCompleted?.Invoke(segment) == true)
            return;
        // After a callback that called Stop, CurrTo is null, so _ContinueNodeMove returns at once
        // and nothing completes.
        if (LastAt != CurrTo)
            _ContinueNodeMove();
        else
        {
            StopListeningToAll();
            chain?.InvokeComplete();
        }
    }

    private void OnSegmentKilled()
    {
        StopListening(LatestSegment.B);
        // Completion has already set LastAt to this node, so a kill that follows it is not
        // reported.
        if (LatestSegment.B != LastAt)
            _segmentParams?.InvokeKill();
    }

    // A mover that is switched off cannot plan: it stays where it is until asked to retry.
    private void OnNodeChanged() => RetryCurrentNodeMove();

    private void Listen(OWNode node)
    {
        // Keeps one subscription per node, or a single change would restart the search twice.
        StopListening(node);
        _listeningNodes.Add(node);
        node.OnChanged += OnNodeChanged;
    }

    private void StopListening(OWNode node)
    {
        if (_listeningNodes.Remove(node))
            node.OnChanged -= OnNodeChanged;
    }

    private void StopListeningToAll()
    {
        while (_listeningNodes is [.., var node])
            StopListening(node);
    }
}
