using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Corvane;

/// <summary>The triangles that cover a flat polygon less its holes, each with its corners anticlockwise.</summary>
public sealed class Triangulation
{
    private readonly Dictionary<Vec2, int> _indexOf = [];
    private readonly List<Vec2> _vertices = [];
    private readonly List<int> _triangles = [];

    /// <summary>Contours close by themselves, run either way, and may touch or cross themselves and each other.</summary>
    public Triangulation(IReadOnlyList<Vec2> outline, params IEnumerable<IReadOnlyList<Vec2>> holes)
    {
        Geometry area = Enclosed(outline);
        foreach (IReadOnlyList<Vec2> hole in holes)
            area = OverlayNGRobust.Overlay(
                area,
                Enclosed(hole),
                NetTopologySuite.Operation.Overlay.SpatialFunction.Difference
            );
        if (area.IsEmpty)
            return;
        foreach (var triangle in new ConstrainedDelaunayTriangulator(area).GetTriangles())
            Add(triangle.GetCoordinate(0), triangle.GetCoordinate(1), triangle.GetCoordinate(2));
    }

    public IReadOnlyList<Vec2> Vertices => _vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> Triangles => _triangles;

    /// <summary>The same triangles turned over, which face up once x and y are laid along the world's x and z.</summary>
    public IEnumerable<int> ClockwiseTriangles => _triangles.Chunk(3).SelectMany(Enumerable.Reverse);

    private static Geometry Enclosed(IReadOnlyList<Vec2> contour)
    {
        if (contour.Count < 3)
            return Polygon.Empty;
        var polygon = new Polygon(new([.. contour.Append(contour[0]).Select(p => new Coordinate(p.X, p.Y))]));
        return polygon.IsValid ? polygon : GeometryFixer.Fix(polygon);
    }

    private void Add(Coordinate a, Coordinate b, Coordinate c)
    {
        if (new Triangle(a, b, c).IsCCW())
            _triangles.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        else
            _triangles.AddRange(IndexOf(a), IndexOf(c), IndexOf(b));
    }

    private int IndexOf(Coordinate corner)
    {
        var point = new Vec2((float)corner.X, (float)corner.Y);
        if (_indexOf.TryAdd(point, _vertices.Count))
            _vertices.Add(point);
        return _indexOf[point];
    }
}
