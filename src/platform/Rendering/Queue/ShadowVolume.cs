namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>The box, seen from the sun, within which a camera's shadows are drawn.</summary>
public readonly record struct ShadowVolume(Mat4 ViewProjection, float TexelSize)
{
    public const int Resolution = 2048;

    /// <summary>How far towards the sun and away from it things still take part.</summary>
    public const float HalfDepth = 100;

    /// <summary>Covers the ground ahead of the camera, and a little behind it.</summary>
    public static ShadowVolume Ahead(Camera camera)
    {
        float reach = MathF.Min(Sun.ShadowDistance, camera.Far);
        float radius = MathF.Max(reach * 0.6f, 1);
        float texel = 2 * radius / Resolution;
        Quat toSun = Quat.LookRotation(Sun.Direction).Inverse;
        Vec3 center = toSun * (camera.Transform.Position + camera.Transform.Forward * (reach * 0.45f));
        // Moving by whole texels keeps the shadows' edges from crawling.
        center = (Vec3)Vec3Int.Round(center / texel) * texel;
        return new(
            Mat4.Scaling(new(1 / radius, 1 / radius, 1 / HalfDepth)) * Mat4.Translating(-center) * Mat4.Rotating(toSun),
            texel
        );
    }
}
