namespace Dunegale.Playtest;

/// <summary>The triangles of one sub-mesh in a box tree, so that a line can be tested against thousands of them quickly.</summary>
public sealed class TriangleTree
{
    private const int LeafSize = 6;

    private readonly Vec3[] _corners;
    private readonly List<Node> _nodes = [];
    private readonly int[] _order;

    public TriangleTree(Mesh mesh, int subMesh)
    {
        List<int> indices = mesh.SubMesh(subMesh);
        _corners = new Vec3[indices.Count];
        for (int i = 0; i < indices.Count; i++)
            _corners[i] = mesh.Vertices[indices[i]];
        _order = [.. Enumerable.Range(0, indices.Count / 3)];
        if (_order.Length > 0)
            Build(0, _order.Length);
    }

    /// <summary>Whether the open segment between two points of the mesh's space passes through a triangle.</summary>
    /// <param name="facing">1 to count only the triangles whose front faces the start, -1 their backs, 0 both.</param>
    public bool IsCrossed(Vec3 from, Vec3 to, int facing = 0)
    {
        if (_nodes.Count == 0)
            return false;
        Span<int> stack = stackalloc int[64];
        int depth = 0;
        stack[depth++] = 0;
        while (depth > 0)
        {
            Node node = _nodes[stack[--depth]];
            if (!node.Bounds.IsCrossedBy(from, to))
                continue;
            if (node.Left < 0)
            {
                for (int i = node.First; i < node.First + node.Count; i++)
                    if (Crosses(_order[i] * 3, from, to, facing))
                        return true;
                continue;
            }
            stack[depth++] = node.Left;
            stack[depth++] = node.Left + 1;
        }
        return false;
    }

    private bool Crosses(int corner, Vec3 from, Vec3 to, int facing) =>
        MeshCrossing.Triangle(_corners[corner], _corners[corner + 1], _corners[corner + 2], from, to, facing);

    private int Build(int first, int count)
    {
        var bounds = Box.FromMinMax(_corners[_order[first] * 3], _corners[_order[first] * 3]);
        for (int i = first; i < first + count; i++)
        for (int k = 0; k < 3; k++)
            bounds.Encapsulate(_corners[_order[i] * 3 + k]);
        int index = _nodes.Count;
        _nodes.Add(new(bounds, first, count, -1));
        if (count <= LeafSize)
            return index;

        Vec3 size = bounds.Size;
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        Array.Sort(_order, first, count, Comparer<int>.Create((x, y) => Middle(x, axis).CompareTo(Middle(y, axis))));
        int half = count / 2;
        // Children sit side by side, so that a node needs to know only the first.
        int left = _nodes.Count;
        _nodes.Add(default);
        _nodes.Add(default);
        _nodes[left] = _nodes[Build(first, half)];
        _nodes[left + 1] = _nodes[Build(first + half, count - half)];
        _nodes[index] = _nodes[index] with { Left = left };
        return index;
    }

    private float Middle(int triangle, int axis)
    {
        Vec3 sum = _corners[triangle * 3] + _corners[triangle * 3 + 1] + _corners[triangle * 3 + 2];
        return axis == 0 ? sum.X
            : axis == 1 ? sum.Y
            : sum.Z;
    }

    private readonly record struct Node(Box Bounds, int First, int Count, int Left);
}
