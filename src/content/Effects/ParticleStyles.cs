/*
 * Holds the ready-made particle styles that the shared effects combine and that disasters adapt.
 * Each is built once, either from scratch, from the Burst helper, or from another style by way of
 * a with expression. Initialisers run from top to bottom, so a style must stand below the one it
 * copies: Dizziness below Stars, Stars below Sparkles. A change to a base style reaches its copies
 * wherever they don't override that value.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>The shared kinds of particle, sized for a character. Vary one by <c>with</c>, or scale its object.</summary>
public static class ParticleStyles
{
    /// <summary>A ring of dust kicked up from the ground.</summary>
    public static ParticleStyle Dust { get; } =
        Burst(10) with
        {
            Emitter = Emitter.Ring(0.25f, rise: 10),
            Lifetime = (0.35f, 0.55f),
            Speed = (2.2f, 3.4f),
            Drag = 5,
            Gravity = -1.5f,
            Size = (0.22f, 0.38f),
            SizeOverLife = Pop,
            Colors = [Palette.Cream, Palette.White],
            Mesh = Ball,
            Material = Solid,
        };

    /// <summary>Little puffs left behind by whatever moves.</summary>
    public static ParticleStyle Wake { get; } =
        Dust with
        {
            Loops = true,
            Bursts = [],
            RatePerUnit = 2,
            Emitter = Emitter.Dome(0.12f),
            Speed = (0.3f, 0.8f),
            Size = (0.14f, 0.26f),
        };

    /// <summary>A cloud that hides a character for a moment.</summary>
    public static ParticleStyle Cloud { get; } =
        Dust with
        {
            Bursts = [(0, 20)],
            Emitter = Emitter.Sphere(0.5f),
            Lifetime = (0.45f, 0.75f),
            Speed = (2, 4.5f),
            Size = (0.5f, 0.9f),
        };

    /// <summary>
    /// Twinkle and Stars copy this one, so its lifetime, drag, sizes and colours show up in both
    /// unless they set their own.
    /// </summary>
    public static ParticleStyle Sparkles { get; } =
        Burst(16) with
        {
            Emitter = Emitter.Sphere(0.5f),
            Lifetime = (0.5f, 0.9f),
            Speed = (2.5f, 5),
            Drag = 3.5f,
            Size = (0.25f, 0.5f),
            SizeOverLife = Pop,
            Spin = (-90, 90),
            Colors = [Palette.Yellow, Palette.White, Palette.Gold],
            Material = Sparkle,
        };

    /// <summary>Glints that keep rising around something precious.</summary>
    public static ParticleStyle Twinkle { get; } =
        Sparkles with
        {
            Loops = true,
            Bursts = [],
            Rate = 8,
            Emitter = Emitter.Sphere(0.7f),
            Speed = 0.4f,
            Wind = Vec3.Up * 0.6f,
        };

    /// <summary>
    /// Gravity turns the outward burst into falling arcs. Dizziness copies this style and has to
    /// zero both Speed and Gravity to keep its stars circling.
    /// </summary>
    public static ParticleStyle Stars { get; } =
        Sparkles with
        {
            Bursts = [(0, 8)],
            Emitter = Emitter.Dome(0.2f),
            Speed = (4, 6.5f),
            Gravity = 9,
            Spin = (-300, 300),
            Material = Star,
        };

    /// <summary>Stars that circle a dazed head.</summary>
    public static ParticleStyle Dizziness { get; } =
        Stars with
        {
            Loops = true,
            Duration = 0.2f,
            Bursts = [(0, 1)],
            FollowsObject = true,
            Emitter = Emitter.Ring(0.65f),
            Lifetime = 1.1f,
            Speed = 0,
            Gravity = 0,
            Size = 0.32f,
            Swirl = 300,
            Colors = [Palette.Yellow],
        };

    /// <summary>
    /// No Colors are given, as Burn supplies the colour over each spark's life. Shrink holds full
    /// size for the first 65%, so a spark living 0.7 starts to dwindle at about 0.45.
    /// </summary>
    public static ParticleStyle Sparks { get; } =
        Burst(18) with
        {
            Emitter = Emitter.Dome(0.2f),
            Lifetime = (0.3f, 0.7f),
            Speed = (7, 14),
            Drag = 2,
            Gravity = 12,
            Size = (0.06f, 0.11f),
            SizeOverLife = Shrink,
            ColorOverLife = Burn,
            Facing = ParticleFacing.Stretched,
            Material = Disc,
        };

    /// <summary>
    /// A bit thrown straight up at 10 against gravity 22 peaks after 0.45 at a height of about 2.3,
    /// and is back down by 0.9, within the longest lifetime of 1.1. Confetti and the earthquake's
    /// pebbles are copies.
    /// </summary>
    public static ParticleStyle Debris { get; } =
        Burst(10) with
        {
            Emitter = Emitter.Cone(60, 0.3f),
            Lifetime = (0.7f, 1.1f),
            Speed = (5, 10),
            Gravity = 22,
            Size = (0.12f, 0.26f),
            SizeOverLife = Shrink,
            Angle = (0, 360),
            Spin = (200, 600),
            Colors = [Palette.Brown, Palette.Wood, Palette.Slate],
            Mesh = Cube,
            Material = Solid,
        };

    /// <summary>
    /// Angle, Spin and Shrink come from Debris. Bright is unlit, so the slips keep their full
    /// colour on the side turned from the sun.
    /// </summary>
    public static ParticleStyle Confetti { get; } =
        Debris with
        {
            Bursts = [(0, 70)],
            Emitter = Emitter.Cone(35, 0.2f),
            Lifetime = (1.6f, 2.6f),
            Speed = (9, 19),
            Gravity = 6,
            Drag = 3,
            Noise = 0.6f,
            Size = (0.18f, 0.28f),
            Colors = [Palette.Red, Palette.Yellow, Palette.Lime, Palette.Azure, Palette.Pink, Palette.Purple],
            Mesh = Slip,
            Material = Bright,
        };

    /// <summary>
    /// At 5 a second and lives of 1.6 to 2.4, some 8 to 12 puffs are up at once, which matters
    /// because see-through ones cost more to draw. Fading at both ends hides where each appears and
    /// goes.
    /// </summary>
    public static ParticleStyle Smoke { get; } =
        new()
        {
            Loops = true,
            Rate = 5,
            Emitter = Emitter.Cone(12, 0.2f),
            Lifetime = (1.6f, 2.4f),
            Speed = (1, 1.5f),
            Noise = 0.25f,
            NoiseFrequency = 0.4f,
            Size = (0.7f, 1.1f),
            SizeOverLife = Grow,
            Angle = (0, 360),
            Spin = (-40, 40),
            ColorOverLife = FadeInAndOut,
            Colors = [Palette.Slate.WithAlpha(0.5f), Palette.Steel.WithAlpha(0.5f)],
            Material = Puff,
        };

    /// <summary>
    /// Negative gravity makes the balls rise. Burn darkens them to soot while Pop shrinks them, so
    /// the tips of the fire look thin and dark.
    /// </summary>
    public static ParticleStyle Flames { get; } =
        new()
        {
            Loops = true,
            Rate = 26,
            Emitter = Emitter.Cone(-12, 0.25f),
            Lifetime = (0.5f, 0.8f),
            Speed = (0.6f, 1.2f),
            Gravity = -2,
            Noise = 0.25f,
            Size = (0.3f, 0.52f),
            SizeOverLife = Pop,
            ColorOverLife = Burn,
            Mesh = Ball,
            Material = Bright,
        };

    /// <summary>
    /// Pop peaks at 22% of life, here between 0.08 and 0.22, and Soot's burst at 0.16 falls in that
    /// span, so smoke takes over as the fire dwindles. Soot clears ColorOverLife, or Burn would
    /// colour it too.
    /// </summary>
    public static ParticleStyle Fireball { get; } =
        Burst(26) with
        {
            Emitter = Emitter.Dome(0.6f),
            Lifetime = (0.35f, 1),
            Speed = (3, 11),
            Drag = 5,
            Gravity = -4,
            Size = (1, 1.9f),
            SizeOverLife = Pop,
            ColorOverLife = Burn,
            Mesh = Ball,
            Material = Bright,
        };

    /// <summary>The smoke that rolls up after a fireball.</summary>
    public static ParticleStyle Soot { get; } =
        Fireball with
        {
            Duration = 0.3f,
            Bursts = [(0.16f, 12)],
            Lifetime = (0.9f, 1.4f),
            Speed = (3, 6),
            Gravity = -8,
            Size = (0.8f, 1.5f),
            ColorOverLife = null,
            Colors = [Palette.Slate, Palette.Slate.Lighter(0.2f)],
            Material = Solid,
        };

    /// <summary>
    /// A quarter turn is all the variety there is, because the Sparkle picture looks the same after
    /// every 90 degrees.
    /// </summary>
    public static ParticleStyle Flash { get; } =
        Burst(1) with
        {
            Lifetime = 0.14f,
            Size = 1.1f,
            SizeOverLife = Pop,
            Angle = (0, 90),
            Colors = [Color.Hex(0xFFF3A6)],
            Material = Sparkle,
        };

    /// <summary>
    /// Grow takes the ring from 0.15 of its size to the whole, 0.36 to 2.4, and FadeOut starts at
    /// 35% of life, so it thins out while still spreading.
    /// </summary>
    public static ParticleStyle ShockWave { get; } =
        Burst(1) with
        {
            Lifetime = 0.4f,
            Size = 2.4f,
            SizeOverLife = Grow,
            ColorOverLife = FadeOut,
            Facing = ParticleFacing.Level,
            Material = Ring,
        };

    /// <summary>
    /// The burst comes at time 0, well inside the short Duration. A copy with a later burst needs a
    /// longer one, as Soot has: 0.3 for a burst at 0.16.
    /// </summary>
    private static ParticleStyle Burst(int count) => new() { Duration = 0.1f, Bursts = [(0, count)] };
}
