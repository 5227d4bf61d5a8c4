namespace Corvane;

public static partial class GMGMeshBuilder
{
    /// <summary>A rectangle of slots at one height, which is the y of both its corners.</summary>
    public class Region
    {
        public Vec3Int minSlot;

        /// <summary>The last slot within the region.</summary>
        public Vec3Int maxSlot;
        public bool hasOuterEdge;

        public int height => minSlot.Y;
        public bool IsValid => true;

        public Quad ToQuad(Vec2 uv)
        {
            (Vec3 near, Vec3 far) = (minSlot, maxSlot + new Vec3Int(1, 0, 1));
            return new([near, near with { Z = far.Z }, near with { X = far.X }, far], Vec3.Up, uv);
        }

        internal bool Holds(Vec3Int slot) => Vec3Int.Min(Vec3Int.Max(slot, minSlot), maxSlot) == slot;
    }

    /// <summary>A wall between two regions, or at the side of the ground.</summary>
    public class Edge
    {
        public Region? r1;
        public Region? r2;
        public bool isOuterEdge;
        public bool alongZ;

        // Opposite corners, in slots and levels.
        public Vec3Int edgeMin;
        public Vec3Int edgeMax;
        public Vec3 normal;

        public Quad ToQuad(Vec2 uv)
        {
            (Vec3 above, Vec3 beside) = (edgeMin with { Y = edgeMax.Y }, edgeMax with { Y = edgeMin.Y });
            bool isReversed = isOuterEdge ? normal.X != 0 : normal.X < 0 || normal.Z > 0;
            return new(isReversed ? [edgeMin, beside, above, edgeMax] : [edgeMin, above, beside, edgeMax], normal, uv);
        }
    }

    /// <summary>Four corners, of which the first and the last are opposite.</summary>
    public class Quad(Vec3[] corners, Vec3 normal, Vec2 uv)
    {
        public Vec3[] verts = corners;
        public Vec3[] norms = [normal, normal, normal, normal];
        public Vec2[] uvs = [uv, uv, uv, uv];
    }

    /// <summary>The quads gathered so far.</summary>
    public class QuickMesh
    {
        public List<Vec3> verts = [];
        public List<Vec3> norms = [];
        public List<Vec2> uvs = [];
        public List<int> tris = [];

        public void Add(Quad quad)
        {
            int first = verts.Count;
            verts.AddRange(quad.verts);
            norms.AddRange(quad.norms);
            uvs.AddRange(quad.uvs);
            tris.AddRange(first, first + 1, first + 2, first + 1, first + 3, first + 2);
        }
    }
}
