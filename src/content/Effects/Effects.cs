using static Dunegale.Content.ParticleStyles;

namespace Dunegale.Content;

/// <summary>The shared effects, each a set of styles that play together: <c>chest.AddEffect("Poof", Effects.Poof)</c>.</summary>
public static class Effects
{
    public static ParticleStyle[] Poof => [Cloud, Sparkles];

    /// <summary>The push against the air of a double jump.</summary>
    public static ParticleStyle[] AirStep => [Dust, ShockWave];

    public static ParticleStyle[] Hit => [Stars, Flash with { Size = 1.6f }];

    public static ParticleStyle[] Stun => [Dizziness];

    public static ParticleStyle[] PowerUp => [Sparkles, ShockWave with { Colors = [Palette.Yellow] }];

    public static ParticleStyle[] MuzzleFlash =>
        [Flash, Cloud with { Bursts = [(0, 5)], Emitter = Emitter.Sphere(0.05f), Speed = 1.5f, Size = (0.14f, 0.26f) }];

    public static ParticleStyle[] Celebration => [Confetti, Stars];

    /// <summary>The size of a camp fire.</summary>
    public static ParticleStyle[] Fire => [Flames, Smoke];

    /// <summary>A fireball about two units in radius, over in a second and a half.</summary>
    public static ParticleStyle[] Blast =>
        [Fireball, Soot, Sparks, Debris, Flash with { Size = 7 }, ShockWave with { Size = 9 }];

    /// <summary>Adds a child that carries the first style, with the others below it so that they play and stop with it.</summary>
    public static ParticleEffect AddEffect(
        this SceneObject parent,
        string name,
        ReadOnlySpan<ParticleStyle> styles,
        Vec3 localPosition = default,
        bool playOnEnable = false
    ) => parent.AddChild(name, localPosition).MakeEffect(styles, playOnEnable);

    /// <summary>The same on the object itself, as the root of a pooled effect needs.</summary>
    public static ParticleEffect MakeEffect(
        this SceneObject root,
        ReadOnlySpan<ParticleStyle> styles,
        bool playOnEnable = false
    )
    {
        foreach (ParticleStyle style in styles[1..])
            root.AddChild("Layer").MakeEffect([style], playOnEnable);
        return root.Add(
            new ParticleEffect
            {
                Style = styles[0],
                PlayOnEnable = playOnEnable,
                CastsShadows = false,
            }
        );
    }
}
