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
    public void RoutesExistWhenTheyCanAvoidBlockedCellsAndCostAtMostADiagonalMoreThanTheBest(bool costAsDifference)
    {
        for (var trial = 0; trial < 10; trial++)
        {
            var grid = new Grid(7, 6) { CostAsDifference = costAsDifference };
            foreach (var cell in grid.cells)
                (cell.type, cell.cost) = (
                    Rng.Value < 0.3f ? CellType.NonWalkable : CellType.Walkable,
                    Rng.Range(1f, 4f)
                );
            var open = grid.cells.Cast<Cell>().Where(cell => cell.IsWalkable).ToList();

            // Every route is found before any is checked, so none may share its cells with a later one.
            var best = BruteForce.Costs(open, Step);
            var routes = best.Keys.ToDictionary(
                ends => ends,
                ends => grid.GetPath(ends.From.x, ends.From.z, ends.To.x, ends.To.z)
            );
            foreach (var (ends, route) in routes)
                BruteForce.Check(route?.cells, ends, best[ends], Step, slack: MathF.Sqrt(2));

            float? Step(Cell a, Cell b) =>
                (a.Coords - b.Coords).LengthSquared <= 2
                && new[] { b, grid.cells[a.x, b.z], grid.cells[b.x, a.z] }.All(cell => cell.IsWalkable)
                    ? (a.Coords - b.Coords).Length * (costAsDifference ? Math.Abs(a.cost - b.cost) + 1 : b.cost)
                    : null;
        }
    }

    [Fact]
    public void ARouteGoesRoundARealWallFromTheVeryStartToTheVeryTarget()
    {
        var wall = Block(Walls, 5.5f, 4, depth: 7.5f);
        var (from, to) = (new Vec3(1.9f, 0, 1.1f), new Vec3(12, 0, 1.5f));
        Assert.True(Field().GetPath(from, to, out _, out var line));
        var samples = line.Explode(200);
        AssertNear(from, samples[0]);
        AssertNear(to, samples[^1]);
        Assert.DoesNotContain(samples, wall.Bounds.Contains);
    }

    [Fact]
    public void ARouteWithinOneCellRunsStraightToItsTarget()
    {
        var (from, to) = (new Vec3(2.1f, 0, 2.1f), new Vec3(2.9f, 0, 2.2f));
        Assert.True(Field().GetPath(from, to, out _, out var line));
        Assert.Equal([from, to], line.points.Select(point => point.pos));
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
        Assert.Equal(2, routes[0]!.optimizedCells.Count);
        nav.UpdateGrid(Block(Walls, 4.5f, 4.5f).Bounds);

        Assert.Equal([true, true, false], routes.Select(route => route!.IsInvalid));
        Assert.Same(routes[2], nav.Grid.GetPath(0, 8, 9, 8));
        Assert.DoesNotContain(nav.Grid.cells[4, 4], nav.Grid.GetPath(9, 4, 0, 4)!.cells);
        Assert.True(nav.Grid.GetPath(0, 4, 4, 4)!.target.IsCoords(3, 4));
    }

    [Fact]
    public void ACellCostsAsMuchAsItsDearestAreaAndNeverLessThanNothing()
    {
        foreach (var (x, cost) in new[] { (0, 0.5f), (1, 2), (1, 3), (2, -4) })
            Block(Mud, x + 0.5f, 0.5f).SceneObject.Add(new GridNavCostArea { cost = cost });
        Block(Mud, 3.5f, 0.5f);
        var cells = Field().Grid!.cells;
        Assert.Equal([0.5f, 3, 0, 1], Enumerable.Range(0, 4).Select(x => cells[x, 0].cost));
    }

    [Fact]
    public void EndsThatAreNowhereAreReported()
    {
        var grid = new Grid(0, 0);
        grid.cells[0, 0].type = CellType.NonWalkable;
        Assert.Null(grid.GetPath(0, 0, 1, 0) ?? grid.GetPath(0, 0, 0, 0));
        Assert.Equal(["Coordinates not in grid", "Can not find walkable spot near n1"], Host.TakeErrors());
    }
}
