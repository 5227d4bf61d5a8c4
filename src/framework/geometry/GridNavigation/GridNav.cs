using System.Diagnostics.CodeAnalysis;
using Corvane.Pathing;

namespace Corvane.PathFinding;

/// <summary>Lays a grid over a box of the world, probes its cells for obstacles and costs, and finds routes across it.</summary>
public class GridNav : Component
{
    public bool setupOnAwake = true;

    /// <summary>In world space. Its height plays no part: the grid lies at the height of this object.</summary>
    public Box bounds;
    public float cellSize = 1;
    public LayerMask blockLayerMask;
    public LayerMask costLayerMask;
    public Triggers queryTrigger;

    /// <summary>How many colliders of one cell are asked for their cost.</summary>
    public int overlapsMaxCount = 32;
    public bool costAsDifference;

    public bool drawGrid;
    public Color blockedColor = new(1, 0, 0);
    public Gradient walkableGradient = new((0, new Color(0, 1, 0)));
    public RangeFloat costRange = new(1, 3);

    public Box? ManualBounds { get; set; }
    public Grid? Grid { get; private set; }
    public Collider?[] NonAllocColliders => field ??= new Collider?[overlapsMaxCount];

    private Grid ReadyGrid => Grid ?? throw new InvalidOperationException($"{this} has not been set up.");

    public void Setup()
    {
        ClearGrid();
        InitGrid();
        UpdateGrid();
    }

    /// <summary>Invalidates every route; the grid itself stays.</summary>
    public void ClearGrid() => Grid?.ClearCachedPaths();

    public void Clear() => ClearGrid();

    /// <summary>The grid has whole cells, so it may reach beyond the far sides of the box.</summary>
    public void InitGrid()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        Grid = new(Maths.CeilToInt(bounds.Size.X / cellSize), Maths.CeilToInt(bounds.Size.Z / cellSize))
        {
            CostAsDifference = costAsDifference,
            PositionY = Transform.Position.Y,
            CellExtends = Vec3.One * (cellSize / 2),
        };
        Grid.Bounds = new(bounds.Min.X, bounds.Min.Z, cellSize * Grid.width, cellSize * Grid.length);
    }

    /// <summary>Probes the cells under the boxes again, or all without any, and invalidates the routes through them.</summary>
    public void UpdateGrid(params Box[]? boxes)
    {
        if (Grid == null)
            return;
        if (boxes is not [_, ..])
        {
            foreach (var cell in Grid.cells)
                Probe(cell);
            Grid.ClearCachedPaths();
            return;
        }
        IntRect[] regions = [.. boxes.Select(RegionOf)];
        HashSet<Cell> probed = [];
        foreach (var region in regions)
        {
            for (var x = region.Min.X; x <= region.Max.X; x++)
            for (var z = region.Min.Y; z <= region.Max.Y; z++)
            {
                if (probed.Add(Grid.cells[x, z]))
                    Probe(Grid.cells[x, z]);
            }
        }
        Grid.ClearCachedPaths(regions);
    }

    /// <summary>Probes one cell; the routes through it are left to the caller.</summary>
    public void UpdateCell(int x, int z) => Probe(ReadyGrid.cells[x, z]);

    /// <summary>A position outside the grid joins it at the nearest cell of its edge.</summary>
    public bool GetPath(
        Vec3 from,
        Vec3 to,
        [NotNullWhen(true)] out GridPath? path,
        [NotNullWhen(true)] out ProcessedLinearPath? processedPath
    )
    {
        var grid = ReadyGrid;
        var (start, target) = (grid.NearestCell(from), grid.NearestCell(to));
        path = grid.GetPath(start.x, start.z, target.x, target.z);
        processedPath =
            path == null ? null : ProcessedLinearPath.Through(grid.ProcessPositions(path, grid.PositionY, from, to));
        return path != null && processedPath != null;
    }

    public void DrawGizmos()
    {
        if (!drawGrid || Grid == null)
            return;
        foreach (var cell in Grid.cells)
        {
            var color = cell.IsWalkable ? walkableGradient.Evaluate(costRange.InverseLerp(cell.cost)) : blockedColor;
            DebugDraw.WireBox(new(Grid.CentreOf(cell, Grid.PositionY), Grid.CellExtends.Flat * 2), color);
        }
    }

    protected override void OnWake()
    {
        if (setupOnAwake)
            Setup();
    }

    private IntRect RegionOf(Box box)
    {
        var (a, b) = (ReadyGrid.NearestCell(box.Min).Coords, ReadyGrid.NearestCell(box.Max).Coords);
        return new IntRect(a, Vec2Int.Zero).Encapsulate(b);
    }

    private void Probe(Cell cell)
    {
        var (centre, half) = (ReadyGrid.CentreOf(cell, ReadyGrid.PositionY), ReadyGrid.CellExtends);
        var isBlocked = Physics.CheckBox(centre, half, Quat.Identity, blockLayerMask, queryTrigger);
        cell.type = isBlocked ? CellType.NonWalkable : CellType.Walkable;

        float? dearest = null;
        var count = Physics.OverlapBox(centre, half, Quat.Identity, NonAllocColliders, costLayerMask, queryTrigger);
        foreach (var collider in NonAllocColliders.AsSpan(0, count))
        {
            if (collider!.GetInParent<GridNavCostArea>() is { } area)
                dearest = Math.Max(dearest ?? 0, area.Cost);
        }
        cell.cost = dearest ?? 1;
    }
}
