/*
 * Computes the vertices round one path point and tells the owning mesh which vertex data has
 * changed. Setup binds the ring to a mesh and a point, fills the arrays and then listens to the
 * point. From there the point's reports reach OnPointChanged, which recomputes just the affected
 * arrays and passes the matching flags on. CleanUp stops the listening and empties the arrays.
 */
using ChangeFlags = Corvane.PipePoint.ChangeFlags;

namespace Corvane;

/// <summary>The vertices round one point of a pipe, the first of them on its upper side.</summary>
public class PipeMeshRing
{
    public PipeMesh? Mesh { get; private set; }
    public PipePoint? Point { get; private set; }
    public bool IsValid { get; private set; }

    /// <summary>Where each vertex is in the mesh's writer.</summary>
    public int[]? Indexes { get; private set; }
    public Vec3[] Verts { get; private set; } = [];
    public Vec3[] Norms { get; private set; } = [];
    public Vec2[] UV1s { get; private set; } = [];
    public int VertsCount => Verts.Length;

    public void Setup(PipeMesh mesh, PipePoint? point)
    {
        // Has to run while Point still refers to the old point, or the ring would go on listening
        // to it after being bound to another.
        CleanUp();
        (Mesh, Point) = (mesh, point);
        InitVerts();
        point?.OnChanged += OnPointChanged;
    }

    public void CleanUp()
    {
        Point?.OnChanged -= OnPointChanged;
        (Mesh, IsValid, Verts, Norms, UV1s) = (null, false, [], [], []);
    }

    public void InitVerts()
    {
        if (Mesh == null || Point == null)
            return;
        int count = Mesh.RingVertsCount;
        (Verts, Norms, UV1s) = (new Vec3[count], new Vec3[count], new Vec2[count]);
        RecalculateVerts();
        RecalculateUVs();
        IsValid = true;
    }

    public void AssignIndexes(int[]? indexes) => Indexes = indexes;

    public void RecalculateVerts()
    {
        for (int i = 0; Point != null && i < VertsCount; i++)
        {
            // Vertex 0 lies along Up and the rest turn about Dir in equal steps: with 4 vertices
            // the angles are 0, -90, -180 and -270 degrees.
            Norms[i] = Quat.AngleAxis(-360f * i / VertsCount, Point.Dir) * Point.Up.Normalized;
            Verts[i] = Point.Pos + Norms[i] * Point.Radius;
        }
    }

    /// <summary>Round the ring in u, and by the distance along the path in v.</summary>
    public void RecalculateUVs()
    {
        // With 4 vertices u is 0, 0.25, 0.5 and 0.75, so it stops short of 1.
        for (int i = 0; Point != null && i < VertsCount; i++)
            UV1s[i] = new((float)i / VertsCount, Point.TotalDist);
    }

    public void OnPointChanged(PipePoint point, ChangeFlags changes)
    {
        MeshProp props = 0;
        if (changes.ContainsAny(ChangeFlags.Pos, ChangeFlags.Up, ChangeFlags.Dir, ChangeFlags.Radius))
        {
            RecalculateVerts();
            props |= MeshProp.Verts | MeshProp.Norms;
        }
        if (changes.Contains(ChangeFlags.Distances))
        {
            RecalculateUVs();
            props |= MeshProp.UV1s;
        }
        // A change of Prev or Next alone gets here with no flags set, and the mesh is still
        // called.
        InvokeChanged(props);
    }

    public void InvokeChanged(MeshProp props) => Mesh?.OnRingChanged(this, props);
}
