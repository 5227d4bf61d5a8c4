namespace Corvane;

/// <summary>A snapshot of a mesh, sorted into a grid of cells so that a query looks only at what lies near it.</summary>
public partial class MeshDetail
{
    /// <summary>A cell's size as a share of the mesh's.</summary>
    public const float SpatialStepRatio = 0.1f;

    public Vec3[] verts;
    public int[] tris;
    public Vec3[] norms;
    public Vec2[] uvs;

    /// <summary>The cells that hold something, x outermost and z innermost.</summary>
    public List<Spatial> spatials = [];

    public MeshDetail(Mesh mesh)
    {
        (verts, tris, norms, uvs) = ([.. mesh.Vertices], [.. mesh.AllTriangles], [.. mesh.Normals], [.. mesh.Uvs]);
        CalculateSpatials(mesh.Bounds);
    }

    public void CalculateSpatials(Box box)
    {
        Vec3 cellSize = box.Size * SpatialStepRatio;
        Box grown = box.Grown(cellSize);
        Vec3 cellsPerUnit = new(Reciprocal(cellSize.X), Reciprocal(cellSize.Y), Reciprocal(cellSize.Z));
        IntBox grid = new(Vec3Int.Zero, Vec3Int.Max(Vec3Int.Ceil(grown.Size * cellsPerUnit), Vec3Int.One));
        SortedDictionary<(int X, int Y, int Z), Spatial> cells = [];
        Dictionary<int, Spatial?> cellOfVertex = [];

        for (int corner = 0; corner < tris.Length; corner++)
        {
            (int vertex, int triangle) = (tris[corner], corner - corner % 3);
            if (!cellOfVertex.TryGetValue(vertex, out Spatial? cell))
                cellOfVertex[vertex] = cell = Place(vertex);
            else if (cell == null)
                ReportOutside(vertex);
            if (cell != null && (cell.tris.Count == 0 || cell.tris[^1] != triangle))
                cell.tris.Add(triangle);
        }
        spatials = [.. cells.Values];

        // A flat mesh has a single layer of cells.
        static float Reciprocal(float size) => size > 0 ? 1 / size : 0;

        Vec3Int CoordinateOf(int vertex) => Vec3Int.Floor((verts[vertex] - grown.Min) * cellsPerUnit);

        // Each corner that lies outside the grid is reported, however often its vertex comes up.
        void ReportOutside(int vertex) => Log.Error($"SPATIAL PROBLEM {CoordinateOf(vertex)}");

        Spatial? Place(int vertex)
        {
            Vec3Int at = CoordinateOf(vertex);
            if (!grid.Contains(at))
            {
                ReportOutside(vertex);
                return null;
            }
            if (!cells.TryGetValue((at.X, at.Y, at.Z), out Spatial? cell))
                cells[(at.X, at.Y, at.Z)] = cell = new()
                {
                    // Placed by whole cells, so that a cell holds its vertices also on a side that rounds to 13 of them.
                    bounds = new(grown.Min + cellSize * at + cellSize / 2, cellSize),
                };
            cell.indexes.Add(vertex);
            return cell;
        }
    }

    public IEnumerable<Spatial> GetNearbySpatials(Vec3 pos, float radiusSqr, bool ordered = false)
    {
        IEnumerable<Spatial> near = spatials.Where(cell => cell.DistanceSqr(pos) <= radiusSqr);
        return ordered ? near.OrderBy(cell => cell.DistanceSqr(pos)) : near;
    }

    public IEnumerable<Spatial> GetIntersectingSpatials(Box box) => spatials.Where(cell => cell.bounds.Intersects(box));

    /// <summary>A missing or negative radius sets no limit.</summary>
    public Spatial? GetNearestSpatial(Vec3 pos, float? withinRadiusSqr = null) =>
        (withinRadiusSqr >= 0 ? GetNearbySpatials(pos, withinRadiusSqr.Value) : spatials).MinBy(cell =>
            cell.DistanceSqr(pos)
        );

    public HashSet<int> GetNearbyVertIndices(Vec3 pos, float radiusSqr, Func<int, bool>? except = null) =>
        VerticesIn(GetNearbySpatials(pos, radiusSqr), vertex => (vertex - pos).LengthSquared <= radiusSqr, except);

    public HashSet<int> GetVertIndices(Box box, Func<int, bool>? except = null) =>
        VerticesIn(GetIntersectingSpatials(box), vertex => box.Contains(vertex), except);

    /// <summary>For a box given in another space, into which the matrix takes the vertices.</summary>
    public HashSet<int> GetVertIndices(Box box, Mat4 vertToBounds, Func<int, bool>? except = null) =>
        VerticesIn(
            GetIntersectingSpatials(Math3DUtils.ApproxTransformBounds(box, Mat4.Identity, vertToBounds.Inverse)),
            vertex => box.Contains(vertToBounds.TransformPoint(vertex)),
            except
        );

    /// <summary>The nearest vertex of the nearest cell, or the point itself when the mesh is empty.</summary>
    public Vec3 GetClosestPoint(Vec3 from) =>
        GetNearestSpatial(from) is { indexes.Count: > 0 } cell
            ? verts[cell.indexes.MinBy(index => (verts[index] - from).LengthSquared)]
            : from;

    private HashSet<int> VerticesIn(IEnumerable<Spatial> cells, Func<Vec3, bool> isWanted, Func<int, bool>? except) =>
        [.. cells.SelectMany(cell => cell.indexes).Where(i => isWanted(verts[i]) && except?.Invoke(i) != true)];

    /// <summary>One cell of the grid, with its vertices and the triangles that have a corner in it.</summary>
    public class Spatial
    {
        public Box bounds;
        public List<int> indexes = new(4);

        /// <summary>Where each triangle starts in the mesh's index list.</summary>
        public List<int> tris = new(4);

        internal float DistanceSqr(Vec3 point) => (bounds.ClosestPoint(point) - point).LengthSquared;
    }
}
