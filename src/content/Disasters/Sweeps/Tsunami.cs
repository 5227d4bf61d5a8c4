using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A curling wave, as tall as the flood line, that rolls over the island from the south.</summary>
internal static class Tsunami
{
    private const float Width = 260;
    private const float StartZ = -125;
    private const float EndZ = 52;

    // The wave's section at height 1, from the foot of its face over the lip and down its back: (forward, up).
    private static readonly Vec2[] _section =
    [
        new(0.75f, -0.3f),
        new(0.3f, 0.04f),
        new(0.02f, 0.22f),
        new(-0.08f, 0.48f),
        new(0, 0.72f),
        new(0.2f, 0.84f),
        new(0.42f, 0.8f),
        new(0.52f, 0.7f),
        new(0.56f, 0.86f),
        new(0.38f, 1.04f),
        new(0.05f, 1.1f),
        new(-0.4f, 0.95f),
        new(-0.9f, 0.55f),
        new(-1.6f, 0.15f),
        new(-2.4f, -0.3f),
    ];

    private static readonly Gradient _colors = new(
        (0, Color.Hex(0xBDF0F5)),
        (0.12f, Color.Hex(0x1B8FD8)),
        (0.28f, Color.Hex(0x1FB7E0)),
        (0.43f, Color.Hex(0x7DEBE6)),
        (0.52f, Color.White),
        (0.64f, Color.White),
        (0.73f, Color.Hex(0x3CC2E8)),
        (1, Color.Hex(0x1B7FD0))
    );

    public static TsunamiConfigSO Tuning => new() { BlockDmg = 100, CharacterDmg = 100 };

    private static ParticleStyle Foam =>
        new()
        {
            Loops = true,
            Rate = 320,
            FollowsObject = true,
            Emitter = Emitter.Box(new(110, 0.6f, 1), new(0, 0.4f, 1)),
            Lifetime = (0.7f, 1.1f),
            Speed = (1, 4),
            Gravity = 5,
            Size = (0.5f, 1.6f),
            SizeOverLife = Pop,
            Colors = [Color.White, Color.Hex(0xDDF7FF)],
            Mesh = Ball,
            Material = Material.Glowing(Color.White, 0.4f),
        };

    public static void AddTo(DisasterSite site) =>
        site.Add(
            "Tsunami",
            holder =>
            {
                float height = site.Buildings.FloodHeight();
                SceneObject wave = holder.AddChild("Wave", new(0, 0, StartZ)).Hidden();
                wave.AddChild("Water").Show(BuildWave(height), new() { GlowPower = 0.3f, DoubleSided = true });
                wave.AddEffect("Crest", [Foam], new Vec3(0, 0.88f, 0.5f) * height, playOnEnable: true);
                wave.AddEffect("Wash", [Foam with { Rate = 200 }], new Vec3(0, 0, 0.35f) * height, playOnEnable: true);
                wave.Add(new Tremor { Strength = 0.45f, Reach = 45 });
                CollisionDetector detector = wave.AddVolume(GameLayers.Hazard, new(140, 20, 4), top: height - 1.2f);
                wave.Add<Undertow>();
                return new MapTsunamiView
                {
                    _tsunami = wave.Transform,
                    _offset = EndZ,
                    _detector = detector,
                };
            }
        );

    private static Mesh BuildWave(float height) =>
        Surface.Of(
            90,
            _section.Length - 1,
            (u, v) =>
            {
                float x = (0.5f - u) * Width;
                Vec2 point = _section[Maths.RoundToInt(v * (_section.Length - 1))];
                float swell =
                    (0.9f + 0.16f * Maths.Noise(x / 7, v * 2)) * Maths.SmoothStep(0, 1, MathF.Min(u, 1 - u) * 6);
                return (
                    new(x, point.Y * height * swell - 2 * (1 - swell), point.X * height + Maths.Noise(x / 5, v * 5)),
                    _colors.Evaluate(v).Lighter(Maths.Noise(x, v) * 0.18f)
                );
            }
        );
}
