/*
 * Tracks the riders and the reservations of segments in one State taken from Engine.Local, and
 * searches the graph around the reservations. FindPath runs A* over the neighbours from
 * _FindPathNeighbors_Cached, which drops links whose segment hash is in Hashes. Occupy and Release
 * write Occupancy, Occupied and Hashes together. RideOn and RideOff keep the rider lists, which
 * have no effect on a search.
 */
using Corvane.PathFinding;

namespace Corvane.Pathing;

/// <summary>What all node movers share: who rides and who has reserved each segment, and their search.</summary>
public static class NodeMoverUtils
{
    private const int Capacity = 64;

    public static Dictionary<NodeSegment, List<NodeMover>> Riders => Shared.Riders;
    public static IReadOnlyDictionary<NodeSegment, NodeMover> Occupancy => Shared.Occupancy;

    /// <summary>The reserved segments, oldest first.</summary>
    public static IReadOnlyList<NodeSegment> Occupied => Shared.Occupied;
    public static IReadOnlySet<int> OccupiedSegmentHashes => Shared.Hashes;

    private static State Shared => Engine.Local<State>();

    /// <summary>The shortest way that uses no reserved segment.</summary>
    public static bool FindPath(OWNode from, OWNode to, List<OWNode>? path) =>
        PathFindings.AStar(from, to, _FindPathNeighbors_Cached, GetDistance, result: path);

    /// <summary>The sum of the squares of the segments' lengths, not of the lengths; -1 without a path.</summary>
    public static float FindPathLength(OWNode from, OWNode to)
    {
        // Links 3 and 4 long give 9 + 16 = 25, not 7; a path of one node has no pairs and gives 0.
        var path = PathFindings.GetCachedList<OWNode>();
        return FindPath(from, to, path)
            ? path.Zip(path.Skip(1), (a, b) => (a.Position - b.Position).LengthSquared).Sum()
            : -1;
    }

    /// <summary>
    /// Searches from the nodes in order of distance and stops at the first that has a path; null
    /// when none has one or there are no nodes.
    /// </summary>
    public static OWNode? FindNearestPathableNode(Vec3 position, OWNode target, IEnumerable<OWNode>? nodes) =>
        nodes
            ?.OrderBy(node => (node.Position - position).LengthSquared)
            .FirstOrDefault(node => FindPath(node, target, null));

    public static float GetDistance(OWNode a, OWNode b) => Vec3.Distance(a.Position, b.Position);

    public static void RideOn(NodeMover mover, NodeSegment segment)
    {
        var riders = GetRiders(segment) ?? (Riders[segment] = []);
        // A mover is listed once, so the single Remove in RideOff takes it off entirely.
        if (!riders.Contains(mover))
            riders.Add(mover);
    }

    public static void RideOff(NodeMover mover, NodeSegment segment) => GetRiders(segment)?.Remove(mover);

    /// <summary>
    /// Null for a segment without a list; RideOff leaves an emptied list in place, so callers must
    /// expect that too.
    /// </summary>
    public static List<NodeMover>? GetRiders(NodeSegment segment) => Riders.GetValueOrDefault(segment);

    public static bool Occupy(NodeMover mover, OWNode a, OWNode b) => Occupy(mover, new(a, b));

    /// <summary>Keeps every search off a segment, the holder's too. False when anyone holds it already.</summary>
    public static bool Occupy(NodeMover mover, NodeSegment segment)
    {
        // A segment has a direction, so holding A to B leaves B to A open. A second call by the
        // holder fails as well, and one Release is enough.
        if (!Shared.Occupancy.TryAdd(segment, mover))
            return false;
        Shared.Occupied.Add(segment);
        Shared.Hashes.Add(segment.GetHashCode());
        return true;
    }

    public static bool Release(NodeMover mover, NodeSegment segment)
    {
        // Only the holder can release; for another mover nothing changes.
        if (!IsOccupied(segment, mover))
            return false;
        Shared.Occupancy.Remove(segment);
        Shared.Occupied.Remove(segment);
        Shared.Hashes.Remove(segment.GetHashCode());
        return true;
    }

    public static bool IsOccupied(NodeSegment segment) => Occupancy.ContainsKey(segment);

    public static bool IsOccupied(NodeSegment segment, NodeMover mover) =>
        Occupancy.TryGetValue(segment, out var holder) && holder == mover;

    public static bool IsOccupied(int hash) => OccupiedSegmentHashes.Contains(hash);

    /// <summary>
    /// Evaluated as it is read, so reserving or releasing a segment inside a loop over it makes the
    /// loop throw; the overload that fills a list gives a copy.
    /// </summary>
    public static IEnumerable<OWNode> GetOccupiedConnections(OWNode from) =>
        Occupied.Where(segment => segment.A == from).Select(segment => segment.B);

    public static void GetOccupiedConnections(OWNode from, List<OWNode> list)
    {
        list.Clear();
        list.AddRange(GetOccupiedConnections(from));
    }

    // A search has done with one node's neighbours before it asks for the next, so one list serves them all.
    private static List<OWNode> _FindPathNeighbors_Cached(OWNode node)
    {
        var free = Shared.Neighbours;
        free.Clear();
        for (var i = 0; i < node.Connections.Count; i++)
        {
            // Both lists share their order, since the hashes are made from Connections and
            // InvokeOnChanged drops the two together.
            if (node.Connections[i] != null && !IsOccupied(node.ConnectionPairHashes[i]))
                free.Add(node.Connections[i]);
        }
        return free;
    }

    private sealed class State
    {
        public readonly Dictionary<NodeSegment, List<NodeMover>> Riders = new(Capacity);
        public readonly Dictionary<NodeSegment, NodeMover> Occupancy = new(Capacity);
        public readonly List<NodeSegment> Occupied = new(Capacity);
        public readonly HashSet<int> Hashes = [];
        public readonly List<OWNode> Neighbours = [];
    }
}
