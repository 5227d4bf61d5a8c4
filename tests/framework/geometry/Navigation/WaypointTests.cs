/*
 * Tests route searches over linked nodes, the reservation of segments, the subdivision of links
 * and the connectors between two groups. Road builds small two-way networks, and Route turns a
 * search that fills a list and returns a bool into a path or null. The first test compares two
 * searches with BruteForce on random graphs, while the others place nodes by hand so that the
 * expected distances can be worked out on paper.
 */
using Corvane.Pathing;

namespace Corvane.Tests;

public class WaypointTests : EngineTest
{
    /// <summary>A group whose nodes are linked one after the other, both ways.</summary>
    internal static OWNodeGroup Road(params Vec3[] positions)
    {
        var group = new SceneObject().Add<OWNodeGroup>();
        var nodes = positions.Select(position => group.SceneObject.AddChild("Node", position).Add<OWNode>()).ToList();
        foreach (var (a, b) in nodes.Zip(nodes.Skip(1)))
        {
            a.Connect(b);
            b.Connect(a);
        }
        return group;
    }

    private static List<OWNode>? Route(OWNode from, OWNode to, Func<OWNode, OWNode, List<OWNode>, bool> search)
    {
        List<OWNode> path = [];
        return search(from, to, path) ? path : null;
    }

    [Fact]
    public void BothSearchesFindTheCheapestRouteByTheirOwnMeasure()
    {
        var holder = new SceneObject().Add<NodeMover>();
        for (var trial = 0; trial < 20; trial++)
        {
            var nodes = Enumerable.Range(0, 9).Select(_ => Road(Rng.InsideUnitSphere * 10).Nodes[0]).ToList();
            // Links are one-way and drawn at random, so a pair may have no route, and a repeated
            // link or one from a node to itself can occur.
            for (var link = 0; link < 22; link++)
                nodes.GetRandom().Connect(nodes.GetRandom());
            // If nodes[0] drew no link, its pair with nodes[1] is reserved instead, so Occupy has
            // a segment in every trial.
            var reserved = new NodeSegment(nodes[0], nodes[0].Connections.FirstOrDefault() ?? nodes[1]);
            Assert.True(NodeMoverUtils.Occupy(holder, reserved));

            var (bySquare, byLength) = (BruteForce.Costs(nodes, Square), BruteForce.Costs(nodes, Length));
            foreach (var ends in bySquare.Keys)
            {
                BruteForce.Check(Route(ends.From, ends.To, OWNodeUtils.FindPath), ends, bySquare[ends], Square);
                BruteForce.Check(Route(ends.From, ends.To, NodeMoverUtils.FindPath), ends, byLength[ends], Length);
            }

            // Null means no link. One search is held to squared lengths and ignores the
            // reservation, the other to plain lengths without the reserved segment. Their routes
            // can differ: one hop of 3 costs 9 squared against 8 for two hops of 2, yet 3 against
            // 4 in plain length.
            float? Square(OWNode a, OWNode b) => a.IsConnected(b) ? (a.Position - b.Position).LengthSquared : null;
            float? Length(OWNode a, OWNode b) =>
                a.IsConnected(b) && new NodeSegment(a, b) != reserved ? (a.Position - b.Position).Length : null;
        }
    }

    [Fact]
    public void AReservationClosesASegmentUntilItsHolderReleasesIt()
    {
        var nodes = Road(Vec3.Zero, new(3, 0, 0), new(3, 0, 4)).Nodes;
        var (holder, other, segment) = (
            new SceneObject().Add<NodeMover>(),
            new SceneObject().Add<NodeMover>(),
            new NodeSegment(nodes[0], nodes[1])
        );
        NodeMoverUtils.Occupy(holder, segment);
        Assert.False(NodeMoverUtils.Occupy(other, segment) || NodeMoverUtils.Release(other, segment));
        Assert.Equal(-1, NodeMoverUtils.FindPathLength(nodes[0], nodes[2]));
        // nodes[0] lies exactly at the asked position but is passed over, because its only way to
        // nodes[2] is reserved.
        Assert.Same(nodes[1], NodeMoverUtils.FindNearestPathableNode(Vec3.Zero, nodes[2], nodes));
        Assert.True(NodeMoverUtils.Release(holder, segment));
        // The result adds up squared lengths: 3² + 4² = 25, where plain lengths would give 7.
        Assert.Equal(25, NodeMoverUtils.FindPathLength(nodes[0], nodes[2]));
    }

    [Fact]
    public void SubdividingGivesEachDirectionItsOwnEvenlySpacedNodes()
    {
        var road = Road(Vec3.Zero, new(10, 0, 0));
        road.Subdivide(3);
        // The road has one link each way, and each link gets three nodes of its own: 2 + 2 × 3 =
        // 8, spaced 10 / 4 = 2.5 apart.
        Assert.Equal(8, road.Nodes.Length);
        Assert.Equal(
            [10, 7.5f, 5, 2.5f, 0],
            Route(road.Nodes[1], road.Nodes[0], OWNodeUtils.FindPath)!.Select(node => node.Position.X)
        );
        Assert.Empty(road.GetInternalFreeNodes());
    }

    [Theory]
    [InlineData(false, 2, 6)]
    [InlineData(true, -4, 5)]
    public void AConnectorBridgesTheNearestPointsWhileBothGroupsAreActive(
        bool fromFixedNode,
        float footZ,
        int nodeCount
    )
    {
        var (low, high) = (Road(new(-5, 0, -4), new(5, 0, 8)), Road(new(0, 3, -9), new(0, 3, 9)));
        var connector = new SceneObject().Add(
            new OWNodeGroupConnector
            {
                fromGroup = low,
                toGroup = high,
                fromNode = fromFixedNode ? low.Nodes[0] : null,
            }
        );
        // The roads cross at x = 0, where the low one is at z = 2, hence a foot at (0, 3, 2) and
        // one new node on each road, 6 in all. From the fixed node at z = -4 the nearest point is
        // (0, 3, -4), and only the high road gains a node.
        AssertNear(new(0, 3, footZ), connector.Connection.to.node!.Position);
        Assert.NotNull(Route(low.Nodes[1], high.Nodes[0], OWNodeUtils.FindPath));
        Assert.Null(Route(high.Nodes[0], low.Nodes[1], OWNodeUtils.FindPath));

        high.SceneObject.SetActive(false);
        Assert.Empty(low.ExtraSegments);
        high.SceneObject.SetActive(true);
        Assert.Single(low.ExtraSegments);
        // Counted after switching off and on again, so reactivation must restore the link without
        // inserting further nodes.
        Assert.Equal(nodeCount, low.Nodes.Length + high.Nodes.Length);
    }

    [Theory]
    [InlineData("switched off", 0)]
    [InlineData("destroyed", 1)]
    [InlineData("destroyed with its object", 1)]
    public void OnlyADestroyedConnectorLeavesItsLinkBehind(string fate, int links)
    {
        var (here, there) = (Road(Vec3.Zero), Road(Vec3.Up));
        var connector = new SceneObject().Add(
            new OWNodeGroupConnector { fromNode = here.Nodes[0], toNode = there.Nodes[0] }
        );
        Assert.Single(here.ExtraSegments);

        if (fate == "switched off")
            connector.Enabled = false;
        else if (fate == "destroyed")
            connector.DestroyNow();
        else
            connector.SceneObject.DestroyNow();
        // A living connector drops its link when the target group goes inactive. Once destroyed it
        // no longer reacts, so the link is still counted here.
        there.Enabled = false;

        Assert.Equal(links, here.ExtraSegments.Count());
    }
}
