using System.Numerics;

namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>The volume that a view and projection can see.</summary>
public sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(in Mat4 viewProjection)
    {
        Mat4 rows = viewProjection.Transposed;
        for (int axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = rows.Column(3) + rows.Column(axis);
            _planes[axis * 2 + 1] = rows.Column(3) - rows.Column(axis);
        }
    }

    /// <summary>May say yes to a box just outside a corner, never no to one inside.</summary>
    /// <param name="box">In the world.</param>
    /// <param name="onward">The box also counts wherever it would get to by moving this way for ever.</param>
    public bool Touches(in Box box, Vec3 onward = default)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        foreach (Vector4 plane in _planes)
            if (
                Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0
                && Vector4.Dot(plane, new(onward, 0)) <= 0
            )
                return false;
        return true;
    }
}
