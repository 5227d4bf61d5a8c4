/*
 * Pairs a route with a measured path for each direction, so one cached route serves travel from
 * either end.
 */
using Corvane.Pathing;

namespace Corvane.PathFinding;

/// <summary>A route between two nodes, measured from both ends.</summary>
public class GraphPath(NodeData a, NodeData b, List<NodeData> nodes)
{
    public readonly NodeData n1 = a;
    public readonly NodeData n2 = b;
    public readonly List<NodeData> nodes = nodes;
    public readonly ProcessedLinearPath processed12 = ProcessedLinearPath.Through(nodes.Select(node => node.position));
    public readonly ProcessedLinearPath processed21 = ProcessedLinearPath.Through(
        nodes.Select(node => node.position).Reverse()
    );

    public ProcessedLinearPath GetProcessedPath(bool reversed) => reversed ? processed21 : processed12;

    /// <summary>
    /// Any node but n1 selects the reverse path, even one from the middle of the route, so pass an
    /// end.
    /// </summary>
    public ProcessedLinearPath GetProcessedPath(NodeData from) => GetProcessedPath(reversed: from != n1);
}
