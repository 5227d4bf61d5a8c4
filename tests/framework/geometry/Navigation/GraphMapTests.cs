/*
 * Compares routes through randomly wired GraphMaps with the costs BruteForce finds, and checks
 * what is reported for unusable edges and foreign nodes. Bake turns the scene's nodes and edges
 * into data, whose nodeDict leads from a scene node to its baked one and whose GetPath searches
 * between baked nodes.
 */
using Corvane.PathFinding;

namespace Corvane.Tests;

public class GraphMapTests : EngineTest
{
    [Fact]
    public void RoutesExistWhenTheyCanAndAreWithinTheSlackOfTheEstimateFromEitherEnd()
    {
        for (var trial = 0; trial < 20; trial++)
        {
            var map = new SceneObject().Add<GraphMap>();
            var nodes = Enumerable
                .Range(0, 9)
                .Select(_ => map.SceneObject.AddChild("Node", Rng.InsideUnitSphere * 10).Add<Node>())
                .ToList();
            // Random picks may repeat an edge or join a node to itself, and may leave nodes cut
            // off, so missing routes are tested as well.
            map.edges =
            [
                .. Enumerable
                    .Range(0, 13)
                    .Select(_ => new Edge { node1 = nodes.GetRandom(), node2 = nodes.GetRandom() }),
            ];
            var data = map.Bake();
            foreach (var (ends, best) in BruteForce.Costs(nodes, Step))
            {
                var (from, to) = (data.nodeDict[ends.From], data.nodeDict[ends.To]);
                var path = data.GetPath(from, to);
                // One path object serves both directions; GetProcessedPath then orders its points
                // from the given end.
                Assert.Same(path, data.GetPath(to, from));
                // Points are matched to nodes by exact position, which works only while baking and
                // processing leave positions unchanged.
                var route = path
                    ?.GetProcessedPath(from)
                    .points.ConvertAll(point => nodes.Single(node => node.Transform.Position == point.pos));
                BruteForce.Check(route, ends, best, Step, slack: MathF.Sqrt(3));
            }

            float? Step(Node a, Node b) =>
                map.edges.Any(edge => (edge!.node1, edge.node2) == (a, b) || (edge.node1, edge.node2) == (b, a))
                    ? Vec3.Distance(a.Transform.Position, b.Transform.Position)
                    : null;
        }
    }

    [Fact]
    public void EdgesAndQuestionsAboutNodesOutsideTheMapAreReported()
    {
        var map = new SceneObject().Add<GraphMap>();
        var (inside, outside) = (map.SceneObject.Add<Node>(), new SceneObject("Stray").Add<Node>());
        // A null edge, one with a single end and one leading outside the map must all be left out.
        map.edges = [null, new() { node1 = inside }, new() { node1 = inside, node2 = outside }];
        var data = map.Bake();
        Assert.Empty(data.edges);
        AssertLogged("Stray");
        Assert.Null(data.GetPath(data.nodes[0], new(Vec3.Zero)));
        Assert.Equal(["Either node are not in the map"], Host.TakeErrors());
    }
}
