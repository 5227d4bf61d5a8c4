/*
 * Shared particle recipes, each built once and then used as it stands or copied using "with", as
 * the avalanche does for its flakes and the virus for its spores. The second argument of each box
 * emitter is the way the particles head. Rate times lifetime gives the number alive at once, which
 * has to fit a capacity where one is set: Driven keeps about 800 * 1.3 = 1040 alive out of 1400.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>What falls from, or blows through, the air.</summary>
internal static class Precipitation
{
    /// <summary>
    /// An offset for weather that follows the camera: it lifts the emitter so that drops enter from
    /// above the view.
    /// </summary>
    public static Vec3 RainHeight => new(0, 11, 0);

    /// <summary>
    /// A drop covers 24 * 0.8 = 19 to 30 * 0.8 = 24 units in its life, so from 11 up it ends some 8
    /// to 13 below the point it was raised from. A shorter life or lower speed could end it in
    /// mid-air.
    /// </summary>
    public static ParticleStyle Rain { get; } =
        new()
        {
            Loops = true,
            Rate = 800,
            Emitter = Emitter.Box(new(29, 2, 29), new(0.15f, -1, 0)),
            Lifetime = 0.8f,
            Speed = (24, 30),
            Size = (0.04f, 0.07f),
            Colors = [Color.Hex(0xDDEEFF, 0.6f)],
            Facing = ParticleFacing.Stretched,
            Stretch = 0.04f,
            Material = Disc,
        };

    /// <summary>Specks driven sideways through the whole view.</summary>
    public static ParticleStyle Driven { get; } =
        new()
        {
            Loops = true,
            Rate = 800,
            Capacity = 1400,
            Emitter = Emitter.Box(new(40, 16, 34), new(1, -0.35f, 0.2f)),
            Lifetime = 1.3f,
            Speed = (9, 16),
            Size = (0.07f, 0.2f),
            Noise = 1.5f,
            ColorOverLife = FadeInAndOut,
            Facing = ParticleFacing.Stretched,
            Stretch = 0.015f,
            Material = Disc,
        };

    /// <summary>Banks of mist that roll along the ground.</summary>
    public static ParticleStyle Gusts { get; } =
        new()
        {
            Loops = true,
            Rate = 7,
            Emitter = Emitter.Box(new(44, 3, 16), Vec3.Right),
            Lifetime = 2.2f,
            Speed = (8, 13),
            Size = (4, 7),
            Angle = (0, 360),
            Spin = (-70, -20),
            ColorOverLife = FadeInAndOut,
            Material = Puff,
        };

    /// <summary>Glowing specks that drift upwards.</summary>
    public static ParticleStyle Embers { get; } =
        new()
        {
            Loops = true,
            Rate = 70,
            Emitter = Emitter.Box(new(36, 12, 36), Vec3.Up),
            Lifetime = (2, 3),
            Speed = (0.6f, 2),
            Size = (0.06f, 0.14f),
            Noise = 0.8f,
            SizeOverLife = Shrink,
            Colors = [Palette.Amber, Palette.Orange, Palette.Yellow],
            Mesh = Cube,
            Material = Bright,
        };
}
