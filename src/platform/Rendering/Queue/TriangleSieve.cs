using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>
/// Picks the triangles of a posed mesh that can colour a pixel. It drops those that face away, lie outside the picture
/// or slip between the centres of pixels: most of a town's, each of which a software rasteriser would pay for.
/// </summary>
/// <param name="usualVertices">The most vertices of one mesh that it makes room for at once, so as not to grow in play.</param>
public sealed class TriangleSieve(int usualVertices = 0)
{
    /// <summary>A rasteriser rounds corners, so one this near to a row or column of centres may fall on either side.</summary>
    private const float Rounding = 1f / 128;

    /// <summary>The most rows or columns of pixel centres around a triangle for which each centre is tried.</summary>
    private const int MostCentresAcross = 3;

    private Corner[] _corners = new Corner[usualVertices];
    private int[] _newIndex = new int[usualVertices];
    private int[] _vertices = new int[usualVertices];
    private int[] _triangles = new int[usualVertices * 4];
    private ulong[] _noMask = new ulong[usualVertices / 64 + 1];
    private (int Vertices, int Triangles) _kept;
    private Mat4 _viewProjection;
    private Vector4 _halfSize;
    private bool _dropsSpecks;

    [Flags]
    private enum Beyond
    {
        Left = 1,
        Bottom = 2,
        Near = 4,
        Right = 16,
        Top = 32,
        Far = 64,
        AnySide = Left | Bottom | Near | Right | Top | Far,
    }

    /// <summary>The mesh's vertices that the kept triangles use.</summary>
    public ReadOnlySpan<int> Vertices => _vertices.AsSpan(0, _kept.Vertices);

    /// <summary>Three places in <see cref="Vertices"/> for each kept triangle, clockwise as it is seen.</summary>
    public ReadOnlySpan<int> Triangles => _triangles.AsSpan(0, _kept.Triangles);

    /// <param name="viewProjection">From the world to the picture.</param>
    /// <param name="size">Of the picture, in pixels.</param>
    /// <param name="isMultisampled">Whether pixels are sampled off their centres, so that the smallest triangle counts.</param>
    public void Aim(in Mat4 viewProjection, Vec2Int size, bool isMultisampled) =>
        (_viewProjection, _halfSize, _dropsSpecks) = (
            viewProjection,
            new Vector4(size.X, size.Y, size.X, size.Y) / 2,
            !isMultisampled
        );

    /// <param name="mask">Triangles to leave out whatever the view, such as those that neighbours cover.</param>
    public void Sift(in DrawState state, in Mat4 pose, FaceMask? mask = null)
    {
        ReadOnlySpan<Vec3> positions = CollectionsMarshal.AsSpan(state.Mesh.Vertices);
        ReadOnlySpan<int> triangles = CollectionsMarshal.AsSpan(state.Mesh.SubMesh(state.SubMesh));
        if (_corners.Length < positions.Length)
            (_corners, _newIndex, _vertices) = (
                new Corner[positions.Length * 2],
                new int[positions.Length * 2],
                new int[positions.Length * 2]
            );
        if (_triangles.Length < triangles.Length * 2)
            _triangles = new int[triangles.Length * 4];

        Project(positions, _viewProjection * pose);
        _kept.Triangles = 0;
        bool isMirrored = (state.Options & DrawOptions.Mirrored) != 0;
        ReadOnlySpan<ulong> leftOut = MaskFor(mask, state, triangles.Length / 3);
        Keep(triangles, leftOut, reversed: isMirrored);
        if ((state.Options & DrawOptions.DoubleSided) != 0)
            Keep(triangles, leftOut, reversed: !isMirrored);
        Renumber(positions.Length);
    }

    // The three loops have no branch that depends on the geometry: it would be guessed wrong every other time.
    private void Project(ReadOnlySpan<Vec3> positions, Matrix4x4 toPicture)
    {
        Span<Corner> corners = _corners.AsSpan(0, positions.Length);
        Vector128<float> halfSize = _halfSize.AsVector128();
        Vector128<float> toCentres =
            halfSize - Vector128.Create(0.5f) + Vector128.Create(-Rounding, -Rounding, Rounding, Rounding);
        for (int i = 0; i < positions.Length; i++)
        {
            Vector128<float> clip = Vector4.Transform((Vector3)positions[i], toPicture).AsVector128();
            Vector128<float> w = Vector128.Shuffle(clip, Vector128.Create(3));
            Vector128<float> pixel = Vector128.Shuffle(clip, Vector128.Create(0, 1, 0, 1)) / w * halfSize;
            ref Corner corner = ref corners[i];
            corner.Cells = Vector128.ConvertToInt32Native(Vector128.Floor(pixel + toCentres));
            corner.Pixel = pixel.AsVector2();
            corner.Outside =
                Beyond.AnySide
                & (Beyond)(
                    Vector128.LessThan(clip, -w).ExtractMostSignificantBits()
                    | Vector128.GreaterThan(clip, w).ExtractMostSignificantBits() << 4
                );
        }
    }

    /// <summary>The mask's words, or as many empty ones where it is not for this mesh.</summary>
    private ReadOnlySpan<ulong> MaskFor(FaceMask? mask, in DrawState state, int triangles)
    {
        int words = (triangles + 63) / 64;
        if (mask is not null && mask.Mesh == state.Mesh && state.SubMesh == 0 && mask.Bits.Length == words)
            return mask.Bits;
        if (_noMask.Length < words)
            _noMask = new ulong[words * 2];
        return _noMask.AsSpan(0, words);
    }

    private void Keep(ReadOnlySpan<int> triangles, ReadOnlySpan<ulong> leftOut, bool reversed)
    {
        ReadOnlySpan<Corner> corners = _corners;
        Span<int> kept = _triangles;
        (int count, int flip, bool dropsSpecks) = (_kept.Triangles, reversed ? 1 : 0, _dropsSpecks);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            ref readonly Corner a = ref corners[kept[count] = triangles[i]];
            ref readonly Corner b = ref corners[kept[count + 1] = triangles[i + 1 + flip]];
            ref readonly Corner c = ref corners[kept[count + 2] = triangles[i + 2 - flip]];

            (Vector2 ab, Vector2 ac) = (b.Pixel - a.Pixel, c.Pixel - a.Pixel);
            bool facesUs = ab.X * ac.Y < ab.Y * ac.X;
            Vector128<int> least = Vector128.Min(a.Cells, Vector128.Min(b.Cells, c.Cells));
            Vector128<int> most = Vector128.Max(a.Cells, Vector128.Max(b.Cells, c.Cells));
            bool isBetween =
                (
                    Vector128
                        .Equals(least, Vector128.Shuffle(most, Vector128.Create(2, 3, 2, 3)))
                        .ExtractMostSignificantBits() & 0b11
                ) != 0;
            // Only a triangle that would be kept is tried against the centres around it, which few are worth.
            bool isSpeck =
                dropsSpecks && facesUs && (isBetween || MissesItsCentres(a.Pixel, b.Pixel, c.Pixel, least, most));
            // A corner behind the eye has no place in the picture, so nothing can be told from it.
            bool passesEye = ((a.Outside | b.Outside | c.Outside) & Beyond.Near) != 0;
            int triangle = i / 3;
            bool isLeftOut = (leftOut[triangle >> 6] >> (triangle & 63) & 1) != 0;
            bool shows = !isLeftOut & (a.Outside & b.Outside & c.Outside) == 0 & (passesEye | facesUs & !isSpeck);
            count += 3 * Unsafe.BitCast<bool, byte>(shows);
        }
        _kept.Triangles = count;
    }

    /// <summary>
    /// Whether a small triangle leaves clearly outside each of the few pixel centres around its corners: one no wider
    /// than a pixel or two often does, and then colours nothing.
    /// </summary>
    private bool MissesItsCentres(Vector2 a, Vector2 b, Vector2 c, Vector128<int> least, Vector128<int> most)
    {
        // A corner far past the picture gives a pixel index that has saturated, so the span can wrap below zero: read
        // unsigned, it is then as wide as it really is.
        Vector128<uint> span = (Vector128.Shuffle(most, Vector128.Create(2, 3, 2, 3)) - least).AsUInt32();
        if (span.GetElement(0) > MostCentresAcross || span.GetElement(1) > MostCentresAcross)
            return false;
        // Counted from the least, so that an index at the very end of its range cannot carry the loop round.
        for (int column = 1; column <= (int)span.GetElement(0); column++)
        for (int row = 1; row <= (int)span.GetElement(1); row++)
        {
            var centre = new Vector2(
                least.GetElement(0) + column + 0.5f - _halfSize.X,
                least.GetElement(1) + row + 0.5f - _halfSize.Y
            );
            if (!IsClearlyBeyond(a, b, centre) && !IsClearlyBeyond(b, c, centre) && !IsClearlyBeyond(c, a, centre))
                return false;
        }
        return true;

        // Those that face the eye turn clockwise, so their inside lies to the right of each edge.
        static bool IsClearlyBeyond(Vector2 from, Vector2 to, Vector2 point)
        {
            Vector2 edge = to - from;
            float across = edge.X * (point.Y - from.Y) - edge.Y * (point.X - from.X);
            return across > 0 && across * across > Rounding * Rounding * edge.LengthSquared();
        }
    }

    private void Renumber(int vertexCount)
    {
        Span<int> triangles = _triangles.AsSpan(0, _kept.Triangles);
        Span<int> newIndex = _newIndex.AsSpan(0, vertexCount);
        Span<int> vertices = _vertices;
        newIndex.Clear();
        foreach (int vertex in triangles)
            newIndex[vertex] = 1;
        int count = 0;
        for (int vertex = 0; vertex < newIndex.Length; vertex++)
        {
            int isUsed = newIndex[vertex];
            (newIndex[vertex], vertices[count]) = (count, vertex);
            count += isUsed;
        }
        foreach (ref int vertex in triangles)
            vertex = newIndex[vertex];
        _kept.Vertices = count;
    }

    private struct Corner
    {
        /// <summary>The last column and row of pixel centres before the corner: at the least, then at the most.</summary>
        public Vector128<int> Cells;
        public Vector2 Pixel;
        public Beyond Outside;
    }
}
