using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A curling wave, as tall as the flood line, that rolls over the island from the south.</summary>
internal static class Tsunami
{
    private const float Width = 260;
    private const float StartZ = -125;
    private const float SurgeReach = 30;
    private const float SurgeSpacing = 5.5f;
    private const float EndZ = 52;
    private const float LobeWidth = 21;
    private const int Columns = 200;
    private const int FrothBalls = 150;
    private const int LipRow = 7;
    private const float LensRoomAtTheHit = 2;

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
        (0.1f, Color.Hex(0x27B4E6)),
        (0.2f, Color.Hex(0x1273CC)),
        (0.33f, Color.Hex(0x0B3F94)),
        (0.42f, Color.Hex(0x1487C9)),
        (0.5f, Color.White),
        (0.58f, Color.Hex(0xB5FAF0)),
        (0.66f, Color.Hex(0x2FD0DC)),
        (0.76f, Color.Hex(0x1FA5E3)),
        (1, Color.Hex(0x1B7FD0))
    );

    public static TsunamiConfigSO Tuning => new() { BlockDmg = 50, CharacterDmg = 100 };

    private static ParticleStyle Foam =>
        new()
        {
            Loops = true,
            Rate = 200,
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

    private static ParticleStyle Spray => Foam with { Rate = 300, Speed = (2, 7), Gravity = 9, Size = (0.2f, 0.6f) };

    public static void AddTo(DisasterSite site) =>
        site.Add(
            "Tsunami",
            holder =>
            {
                float height = site.Buildings.FloodHeight();
                SceneObject wave = holder.AddChild("Wave", new(0, 0, StartZ)).Hidden();
                wave.AddChild("Water").Show(BuildWave(height), new() { GlowPower = 0.3f, DoubleSided = true });
                wave.AddChild("Froth").Show(BuildFroth(height), Foam.Material);
                wave.AddEffect("Spray", [Spray], new Vec3(0, 0.85f, 0.45f) * height, playOnEnable: true);
                wave.AddEffect("Wash", [Foam], new Vec3(0, 0, 0.35f) * height, playOnEnable: true);
                wave.Add(new Tremor { Strength = 0.45f, Reach = 45 });
                wave.Add<SeeThroughWhenInTheWay>();
                CollisionDetector detector = wave.AddVolume(GameLayers.Hazard, new(140, 20, 4), top: height - 1.2f);
                AddSurges(wave);
                wave.Add<Undertow>();
                // From the foot of the face over the lip and down the back. As it reaches the player the camera
                // stays a little way back in the water, which fades, and sees the hit.
                wave.Add(
                    new LensKeepOut
                    {
                        Center = new(0, 0.42f * height, -0.85f * height),
                        BoxSize = new(Width, 1.6f * height, 3.3f * height),
                        GivesWayWithin = LensRoomAtTheHit,
                    }
                );
                return new MapTsunamiView
                {
                    _tsunami = wave.Transform,
                    _offset = EndZ,
                    _detector = detector,
                };
            }
        );

    // It takes two hits to break a part. The whole wave gives one and these thin blades behind it the other, so that
    // houses are torn open but mostly go on carrying whoever fled to their roofs.
    private static void AddSurges(SceneObject wave)
    {
        for (float x = -SurgeReach; x <= SurgeReach; x += SurgeSpacing)
            wave.Add(
                new BoxCollider
                {
                    Center = new(x, 1, -2.5f),
                    Size = new(0.1f, 1.6f, 1),
                    IsTrigger = true,
                }
            );
    }

    private static Mesh BuildWave(float height) =>
        Surface.Of(
            Columns,
            _section.Length - 1,
            (u, v) =>
            {
                float x = (0.5f - u) * Width;
                // Streaks of foam run up the face, and fingers of it hang from the lip.
                float streak = Maths.Hash01(Maths.RoundToInt(u * Columns), 3);
                Color color = _colors.Evaluate(v + (streak - 0.5f) * 0.12f).Lighter(MathF.Pow(streak, 6) * 0.4f);
                return (PointOf(x, Maths.RoundToInt(v * (_section.Length - 1)), height), color);
            }
        );

    /// <summary>The wave breaks in lobes: where one is tallest, its lip is thrown furthest.</summary>
    private static Vec3 PointOf(float x, int row, float height)
    {
        float lobe = MathF.Abs(MathF.Cos(x * MathF.PI / LobeWidth));
        float swell = (0.74f + 0.34f * lobe) * Maths.SmoothStep(0, 1, 3 - MathF.Abs(x) * 6 / Width);
        Vec2 point = _section[row];
        float ahead = point.X * (point.X > 0 && point.Y > 0.5f ? 0.45f + 0.9f * lobe : 1);
        return new(x, point.Y * height * swell - 2 * MathF.Max(1 - swell / 0.74f, 0), ahead * height);
    }

    /// <summary>The froth along the lip, which the thrown foam comes out of.</summary>
    private static Mesh BuildFroth(float height)
    {
        const float Spacing = 0.7f;
        var froth = new MeshBuilder();
        for (int i = -FrothBalls / 2; i <= FrothBalls / 2; i++)
            froth
                .Sphere(0.35f + 0.45f * Maths.Hash01(i, 1), Palette.Ice, 9)
                .FadingTo(Color.White)
                .At(PointOf(i * Spacing, LipRow, height) + Vec3.Up * (i % 3 * 0.25f));
        return froth.Build("Froth");
    }
}
