/*
 * Gathers camera, sun, sky and fog values into plain fields whose order is their layout in memory,
 * so adding or moving one means changing the shader's block as well.
 */
namespace Dunegale.Desktop;

/// <summary>The block "Frame" of Common.glsl, field for field.</summary>
internal readonly struct FrameUniforms(RenderQueue queue, Atmosphere air, bool hasShadows, in Mat4 viewProjection)
{
    public readonly Mat4 ViewProjection = viewProjection;
    public readonly Mat4 SunProjection = queue.Shadows.ViewProjection;
    /// <summary>
    /// Uses the camera's rotation without its position, so it leads to directions in the sky, which
    /// do not shift as the camera moves.
    /// </summary>
    public readonly Mat4 ScreenToSky = (
        queue.Camera.Projection(queue.Aspect) * Mat4.Rotating(queue.Camera.Transform.Rotation.Inverse)
    ).Inverse;
    public readonly Vec4 EyeAndTime = Join(queue.Camera.Transform.Position, Clock.Time);
    public readonly Vec4 ToSunAndTexel = Join(-Sun.Direction, queue.Shadows.TexelSize);
    /// <summary>
    /// Alpha carries a flag: 1 with shadows, 0 without.
    /// </summary>
    public readonly Color Sunlight = air.Sunlight.WithAlpha(hasShadows ? 1 : 0);
    public readonly Color SkyLight = air.SkyLight;
    public readonly Color GroundLight = air.GroundLight;
    public readonly Color Zenith = air.Zenith;
    public readonly Color Horizon = air.Horizon;
    public readonly Color Cloud = air.Cloud.WithAlpha(air.CloudCover);
    public readonly Color CloudShade = air.CloudShade;
    /// <summary>
    /// Stores one divided by the fog's length, which is held to at least 0.01 to avoid a division
    /// by zero: 50 to 250 gives 0.005.
    /// </summary>
    public readonly Vec4 Fog = new(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f), 0, 0);

    private static Vec4 Join(Vec3 vector, float w) => new(vector.X, vector.Y, vector.Z, w);
}
