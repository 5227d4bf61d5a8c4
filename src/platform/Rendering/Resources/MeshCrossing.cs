namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>Whether a line passes through a mesh's triangles, for what must know exactly what stands in the way.</summary>
public static class MeshCrossing
{
    // Lines that merely graze an edge do not cross anything.
    private const float Grazing = 1e-4f;

    /// <summary>Whether the open segment between two points in the world passes through the posed mesh.</summary>
    public static bool IsCrossedBy(this Mesh mesh, in Mat4 pose, Vec3 from, Vec3 to)
    {
        Mat4 toMesh = pose.Inverse;
        (from, to) = (toMesh.TransformPoint(from), toMesh.TransformPoint(to));
        List<Vec3> corners = mesh.Vertices;
        for (int slot = 0; slot < mesh.SubMeshCount; slot++)
        {
            List<int> triangles = mesh.SubMesh(slot);
            for (int i = 0; i + 2 < triangles.Count; i += 3)
                if (Triangle(corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]], from, to))
                    return true;
        }
        return false;
    }

    /// <summary>Whether the open segment passes through the triangle abc.</summary>
    /// <param name="facing">1 to count only a triangle whose front faces the start, -1 its back, 0 either.</param>
    public static bool Triangle(Vec3 a, Vec3 b, Vec3 c, Vec3 from, Vec3 to, int facing = 0)
    {
        Vec3 ab = b - a;
        Vec3 ac = c - a;
        Vec3 line = to - from;
        Vec3 p = Vec3.Cross(line, ac);
        float determinant = Vec3.Dot(ab, p);
        // The determinant is positive where the line enters the triangle's front.
        if (MathF.Abs(determinant) < 1e-12f || determinant * facing < 0)
            return false;
        float inverse = 1 / determinant;
        Vec3 s = from - a;
        float u = Vec3.Dot(s, p) * inverse;
        if (u < 0 || u > 1)
            return false;
        Vec3 q = Vec3.Cross(s, ab);
        float v = Vec3.Dot(line, q) * inverse;
        if (v < 0 || u + v > 1)
            return false;
        float t = Vec3.Dot(ac, q) * inverse;
        return t > Grazing && t < 1 - Grazing;
    }
}
