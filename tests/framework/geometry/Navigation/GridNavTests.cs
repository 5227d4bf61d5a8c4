/*
 * Checks grid routes against brute-force costs, and how GridNav turns colliders into blocked or
 * costly cells. Field creates a new nav over about ten by ten cells of size 1, and Block places a
 * collider on the wall or mud layer, so blocks are laid before the field that must see them. A
 * blocked cell cannot be the end of a route but may be crossed; only cost steers a route aside.
 */
using Corvane.PathFinding;

namespace Corvane.Tests;

public class GridNavTests : EngineTest
{
    private const int Walls = 1;
    private const int Mud = 2;

    private static GridNav Field() =>
        new SceneObject().Add(
            new GridNav
            {
                bounds = Box.FromMinMax(Vec3.Zero, new(9.5f, 1, 10)),
                blockLayerMask = LayerMask.Of(Walls),
                costLayerMask = LayerMask.Of(Mud),
            }
        );

    private static BoxCollider Block(int layer, float x, float z, float depth = 0.5f)
    {
        var block = new SceneObject { Layer = layer };
        block.Transform.Position = new(x, 0, z);
        return block.Add(new BoxCollider { Size = new(0.5f, 1, depth) });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RoutesJoinWalkableEndsThroughAnyCellsAndCostAtMostADiagonalMoreThanTheBest(bool costAsDifference)
    {
        for (var trial = 0; trial < 10; trial++)
        {
            // The arguments are the highest indexes, so this grid has 8 by 7 cells.
            var grid = new Grid(7, 6) { CostAsDifference = costAsDifference };
            foreach (var cell in grid.cells)
                (cell.type, cell.cost) = (
                    Rng.Value < 0.3f ? CellType.NonWalkable : CellType.Walkable,
                    Rng.Range(1f, 4f)
                );
            var all = grid.cells.Cast<Cell>().ToList();

            // Every route is found before any is checked, so none may share its cells with a later one.
            var best = BruteForce.Costs(all, Step);
            var routes = best
                .Keys.Where(ends => ends.From.IsWalkable && ends.To.IsWalkable)
                .ToDictionary(ends => ends, ends => grid.GetPath(ends.From.x, ends.From.z, ends.To.x, ends.To.z));
            foreach (var (ends, route) in routes)
                BruteForce.Check(route?.cells, ends, best[ends], Step, slack: MathF.Sqrt(2));

            // Neighbours include diagonals, of length √2, and walls are not ruled out. Entering a
            // cell of cost 3 diagonally from one of cost 2 costs √2 * 3 = 4.24, or √2 * (1 + 1) =
            // 2.83 when the difference counts.
            float? Step(Cell a, Cell b) =>
                (a.Coords - b.Coords).LengthSquared <= 2
                    ? (a.Coords - b.Coords).Length * (costAsDifference ? Math.Abs(a.cost - b.cost) + 1 : b.cost)
                    : null;
        }
    }

    [Fact]
    public void AWallOnlyMovesTheEndsWhileItsCostTurnsTheRouteAside()
    {
        var wall = Block(Walls, 5.5f, 4, depth: 7.5f);
        // The target lies beyond the field's edge at 9.5, yet the line must still end exactly
        // there.
        var (from, to) = (new Vec3(1.9f, 0, 1.1f), new Vec3(12, 0, 1.5f));
        Assert.True(Field().GetPath(from, to, out _, out var through));
        Assert.Contains(through.Explode(200), wall.Bounds.Contains);

        // The mud covers the same place as the wall, which spans z = 0.25 to 7.75, and its cost of
        // 50 makes the long way round its end cheaper.
        Block(Mud, 5.5f, 4, depth: 7.5f).SceneObject.Add(new GridNavCostArea { cost = 50 });
        Assert.True(Field().GetPath(from, to, out _, out var line));
        var samples = line.Explode(200);
        AssertNear(from, samples[0]);
        AssertNear(to, samples[^1]);
        Assert.DoesNotContain(samples, wall.Bounds.Contains);

        // This start is inside the wall, so the route begins from a walkable cell instead.
        Assert.True(Field().GetPath(new(5.5f, 0, 4), to, out var moved, out _));
        Assert.Equal(CellType.Walkable, moved.start.type);
    }

    [Fact]
    public void ARouteWithinOneCellIsOnlyItsStart()
    {
        var (from, to) = (new Vec3(2.1f, 0, 2.1f), new Vec3(2.9f, 0, 2.2f));
        Assert.True(Field().GetPath(from, to, out _, out var line));
        // Both places fall in cell (2, 2), and the target adds no second point.
        Assert.Equal([from], line.points.Select(point => point.pos));
    }

    [Fact]
    public void ProbingAgainInvalidatesTheRoutesThroughThoseCellsAndNoOthers()
    {
        var nav = Field();
        GridPath?[] routes =
        [
            nav.Grid!.GetPath(9, 4, 0, 4),
            nav.Grid.GetPath(4, 4, 4, 4),
            nav.Grid.GetPath(0, 8, 9, 8),
        ];
        // A straight run is reduced to its two end cells.
        Assert.Equal(2, routes[0]!.optimizedCells.Count);
        nav.UpdateGrid(Block(Walls, 4.5f, 4.5f).Bounds);

        // A probe of one cell is a region of no size, which holds no cell of a route that is one cell long.
        Assert.Equal([true, false, false], routes.Select(route => route!.IsInvalid));
        // An untouched route is still served from the cache as the same object.
        Assert.Same(routes[2], nav.Grid.GetPath(0, 8, 9, 8));
        // The new search crosses the blocked cell again, but a route that ends on it is moved to
        // (3, 4).
        Assert.Contains(nav.Grid.cells[4, 4], nav.Grid.GetPath(9, 4, 0, 4)!.cells);
        Assert.True(nav.Grid.GetPath(0, 4, 4, 4)!.target.IsCoords(3, 4));
    }

    [Fact]
    public void ACellCostsAsMuchAsItsDearestAreaAndNeverLessThanNothing()
    {
        foreach (var (x, cost) in new[] { (0, 0.5f), (1, 2), (1, 3), (2, -4) })
            Block(Mud, x + 0.5f, 0.5f).SceneObject.Add(new GridNavCostArea { cost = cost });
        Block(Mud, 3.5f, 0.5f);
        var cells = Field().Grid!.cells;
        // Cell 0 shows that an area may lower the usual cost of 1, cell 1 takes the higher of 2
        // and 3, cell 2 raises -4 to 0, and cell 3 has mud without an area and keeps 1.
        Assert.Equal([0.5f, 3, 0, 1], Enumerable.Range(0, 4).Select(x => cells[x, 0].cost));
    }

    [Fact]
    public void EndsThatAreNowhereAreReported()
    {
        var grid = new Grid(0, 0);
        grid.cells[0, 0].type = CellType.NonWalkable;
        // The second call runs only because the first returns null, so the errors arrive in this
        // order.
        Assert.Null(grid.GetPath(0, 0, 1, 0) ?? grid.GetPath(0, 0, 0, 0));
        Assert.Equal(["Coordinates not in grid", "Can not find walkable spot near n1"], Host.TakeErrors());
    }
}
