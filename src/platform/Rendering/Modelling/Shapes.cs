namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>The plain white solids that models are made of, each centred on the origin with y as its axis.</summary>
public static class Shapes
{
    /// <summary>The fewest sides that a sphere drawn from afar is given.</summary>
    private const int FewestSidesFromAfar = 4;

    private const float SharpCornerDegrees = 48;

    /// <summary>A unit square in the xy plane, whose picture reads correctly to a camera that looks forward.</summary>
    public static Mesh Quad { get; } = BuildQuad();

    /// <summary>A box whose chamfered edges are shaded as if they were round.</summary>
    public static Mesh Box(Vec3 size, float bevel)
    {
        var mesh = new Mesh();
        Vec3 half = size / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        // Each corner has three vertices, one on each of its faces; bit n of a corner is its side on axis n.
        for (int corner = 0; corner < 8; corner++)
        for (int axis = 0; axis < 3; axis++)
        {
            Vec3 side = new Vec3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vec3.One;
            Vec3 normal = Vec3.Zero;
            normal[axis] = side[axis];
            var uv = new Vec2(
                axis == 0 ? side.Z * side.X
                    : axis == 1 ? side.X
                    : -side.X * side.Z,
                axis == 1 ? side.Z : side.Y
            );
            mesh.AddVertex(side * (half - Vec3.One * bevel) + normal * bevel, normal, (uv + Vec2.One) / 2, Color.White);
        }
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
                if ((corner & (1 << u | 1 << v)) == 0)
                    FaceOut(
                        mesh,
                        At(corner, axis),
                        At(corner | 1 << u, axis),
                        At(corner | 1 << u | 1 << v, axis),
                        At(corner | 1 << v, axis)
                    );
                if (bevel > 0 && (corner & 1 << axis) == 0)
                    FaceOut(mesh, At(corner, u), At(corner, v), At(corner | 1 << axis, v), At(corner | 1 << axis, u));
            }
            if (bevel > 0)
                FaceOut(mesh, At(corner, 0), At(corner, 1), At(corner, 2));
        }
        return mesh.Apply();

        static int At(int corner, int axis) => corner * 3 + axis;
    }

    /// <summary>Comes with rounder and blunter copies of fewer sides for drawing from afar.</summary>
    public static Mesh Sphere(float radius, int sides)
    {
        Mesh sphere = Ball(radius, sides);
        if (sides < FewestSidesFromAfar * 2)
            return sphere;
        int middle = Math.Max((sides * 3 + 3) / 4, FewestSidesFromAfar);
        return sphere.WithDetails(
            (Ball(radius, middle), radius * (Flattening(sides) - Flattening(middle))),
            (Ball(radius, FewestSidesFromAfar), radius * (Flattening(sides) - Flattening(FewestSidesFromAfar)))
        );

        static Mesh Ball(float radius, int sides) =>
            Turned([.. Arc(Vec2.Zero, radius, -90, 90, Math.Max(sides * 2 / 3, 3))], sides);
    }

    /// <summary>How near the middle of a side comes to the axis, as a share of the radius.</summary>
    private static float Flattening(int sides) => MathF.Cos(MathF.PI / sides);

    /// <summary>The height includes both round ends.</summary>
    public static Mesh Capsule(float radius, float height, int sides)
    {
        var end = new Vec2(0, MathF.Max(height / 2 - radius, 0.001f));
        return Lathe([.. Arc(-end, radius, -90, 0, 4), .. Arc(end, radius, 0, 90, 4)], sides);
    }

    public static Mesh Torus(float radius, float thickness, int sides) =>
        Lathe([.. Arc(new(radius, 0), thickness / 2, -180, 180, 8)], sides);

    /// <summary>
    /// Turns a profile of (radius, height) points about y. Listed from the bottom up, it faces outwards. It comes with
    /// copies of fewer sides for drawing from afar.
    /// </summary>
    public static Mesh Lathe(ReadOnlySpan<Vec2> profile, int sides)
    {
        Mesh turned = Turned(profile, sides);
        if (sides < FewestSidesFromAfar * 2)
            return turned;
        float widest = 0;
        foreach (Vec2 point in profile)
            widest = MathF.Max(widest, MathF.Abs(point.X));
        int middle = Math.Max((sides * 3 + 3) / 4, FewestSidesFromAfar);
        return turned.WithDetails(
            (Turned(profile, middle), widest * (Flattening(sides) - Flattening(middle))),
            (Turned(profile, FewestSidesFromAfar), widest * (Flattening(sides) - Flattening(FewestSidesFromAfar)))
        );
    }

    private static Mesh Turned(ReadOnlySpan<Vec2> profile, int sides)
    {
        var mesh = new Mesh();
        for (int i = 0; i < profile.Length - 1; i++)
        {
            if (profile[i] == profile[i + 1])
                continue;
            int first = mesh.VertexCount;
            for (int side = 0; side <= sides; side++)
            for (int end = i; end <= i + 1; end++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                (Vec2 point, Vec2 normal) = (profile[end], OutlineNormal(profile, i, end));
                mesh.AddVertex(
                    new(point.X * cos, point.Y, point.X * sin),
                    new(normal.X * cos, normal.Y, normal.X * sin),
                    new((float)side / sides, end / (profile.Length - 1f)),
                    Color.White
                );
            }
            for (int a = first; a < first + sides * 2; a += 2)
            {
                if (profile[i + 1].X > Maths.Tolerance)
                    mesh.AddTriangle(a, a + 1, a + 3);
                if (profile[i].X > Maths.Tolerance)
                    mesh.AddTriangle(a, a + 3, a + 2);
            }
        }
        return mesh.Apply();
    }

    /// <summary>Gives depth along z to an outline in the xy plane, all of which must be in sight of its middle.</summary>
    public static Mesh Prism(ReadOnlySpan<Vec2> outline, float depth)
    {
        var mesh = new Mesh();
        Vec2 middle = Vec2.Zero;
        foreach (Vec2 point in outline)
            middle += point / outline.Length;
        Vec3 half = Vec3.Forward * (depth / 2);
        for (int i = 0; i < outline.Length; i++)
        {
            (Vec3 a, Vec3 b) = (outline[i], outline[(i + 1) % outline.Length]);
            Vec3 outwards = Vec3.Cross(b - a, Vec3.Forward).Normalized;
            FlatFace(
                mesh,
                outwards * Maths.Sign(Vec3.Dot(outwards, a - (Vec3)middle)),
                a - half,
                b - half,
                b + half,
                a + half
            );
            FlatFace(mesh, Vec3.Forward, (Vec3)middle + half, a + half, b + half);
            FlatFace(mesh, Vec3.Back, (Vec3)middle - half, a - half, b - half);
        }
        return mesh.Apply();
    }

    /// <summary>The same triangles, each shaded flat.</summary>
    public static Mesh Faceted(Mesh source)
    {
        var mesh = new Mesh();
        foreach (int i in source.Triangles)
            mesh.Triangles.Add(mesh.AddVertex(source.Vertices[i], Vec3.Zero, source.Uvs[i], source.Colors[i]));
        mesh.RecalculateNormals();
        return mesh.Apply();
    }

    /// <summary>Points along a circle, anticlockwise from one angle in degrees to another, both included.</summary>
    public static IEnumerable<Vec2> Arc(Vec2 center, float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => MathF.SinCos(Maths.Lerp(from, to, (float)i / steps) * Maths.DegToRad))
            .Select(turn => center + new Vec2(turn.Cos, turn.Sin) * radius);

    /// <summary>A segment's normal at one of its ends, shared with the next segment unless the corner is sharp.</summary>
    private static Vec2 OutlineNormal(ReadOnlySpan<Vec2> outline, int segment, int end)
    {
        Vec2 along = (outline[segment + 1] - outline[segment]).Normalized;
        int other = end == segment ? segment - 1 : segment + 1;
        bool isLast = other < 0 || other > outline.Length - 2;
        if (isLast && outline[0] == outline[^1])
            (other, isLast) = (other < 0 ? outline.Length - 2 : 0, false);
        // On the axis the profile meets its own mirror image.
        Vec2 next =
            !isLast ? (outline[other + 1] - outline[other]).Normalized
            : outline[end].X < Maths.Tolerance ? new(along.X, -along.Y)
            : along;
        if (Vec2.Angle(along, next) < SharpCornerDegrees)
            along = (along + next).Normalized;
        return new(along.Y, -along.X);
    }

    private static void FlatFace(Mesh mesh, Vec3 normal, params ReadOnlySpan<Vec3> corners)
    {
        Span<int> indices = stackalloc int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            indices[i] = mesh.AddVertex(corners[i], normal, (Vec2)corners[i], Color.White);
        FaceOut(mesh, indices);
    }

    /// <summary>Adds a convex face, wound to agree with its first corner's normal.</summary>
    private static void FaceOut(Mesh mesh, params ReadOnlySpan<int> corners)
    {
        Vec3 origin = mesh.Vertices[corners[0]];
        Vec3 front = Vec3.Cross(mesh.Vertices[corners[1]] - origin, mesh.Vertices[corners[2]] - origin);
        int flip = Vec3.Dot(front, mesh.Normals[corners[0]]) < 0 ? 1 : 0;
        for (int i = 1; i < corners.Length - 1; i++)
            mesh.AddTriangle(corners[0], corners[i + flip], corners[i + 1 - flip]);
    }

    private static Mesh BuildQuad()
    {
        var mesh = new Mesh { Name = nameof(Quad) };
        foreach (Vec2 uv in (Vec2[])[Vec2.Zero, Vec2.Up, Vec2.One, Vec2.Right])
            mesh.AddVertex(uv - Vec2.One / 2, Vec3.Back, uv, Color.White);
        mesh.AddQuad(0, 1, 2, 3);
        return mesh.Apply();
    }
}
