/*
 * Builds the volcano as one hidden object and gives the eruption view its two handles, the cone's
 * transform and the crater's. The rock and the lava streams both take their slope from Outline, so
 * a change there moves them together. The crater is a child of the cone, so smoke, flames and the
 * spawn point go wherever the cone is moved. The meshes behind Cone and Streams are built at first
 * use and then kept.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A smoking cone that rises off the north shore and lobs rocks at the town.</summary>
internal static class Volcano
{
    private const float Height = 21;
    private const float FootRadius = 21;
    private const float CraterRadius = 4;
    private const int StreamCount = 9;

    public static Vec3 Position => new(30, 0, 40);
    public static VolcanoticEruptionConfigSO Tuning =>
        new()
        {
            MinDelay = 0.4f,
            MaxDelay = 0.8f,
            MinAmount = 3,
            MaxAmount = 8,
        };

    public static Template<VolcanicItem> Rock { get; } =
        new(
            "Volcanic",
            root => Rocks.Build(root, new VolcanicItem { explosionRadius = 1.3f, explosionForce = 4200 }, size: 0.55f)
        );

    private static Mesh Cone =>
        field ??= Surface.Mountain(
            Outline,
            (v, bump) => Color.Lerp(Color.Hex(0x6B4A4F), Color.Hex(0x33243A), v).Lighter(bump * 0.1f),
            roughness: 0.08f
        );

    /// <summary>The lava that spills over the rim and winds down the slope, each stream to its own length.</summary>
    private static Mesh Streams =>
        field ??= Enumerable
            .Range(0, StreamCount)
            .Aggregate(new MeshBuilder(), (all, i) => all.Add(Stream(i)))
            .Build("Lava streams");

    private static ParticleStyle Plume =>
        new()
        {
            Loops = true,
            Rate = 16,
            Emitter = Emitter.Cone(30, 2),
            Lifetime = (4, 5.5f),
            Speed = (4, 6.5f),
            Wind = new(1, 0, 0),
            Size = (8, 13),
            SizeOverLife = Curve.Smooth((0, 0.15f), (0.7f, 1), (1, 0)),
            Colors = [Color.Hex(0x4E4457), Color.Hex(0x695A68), Color.Hex(0x3A3345)],
            Mesh = Billow,
            Material = Solid,
        };

    /// <summary>
    /// Shot straight up at 15 against a gravity of 14, a flame tops out after about 1.1 s some 8
    /// above the crater, and the slowest, at 8, reaches only about 2.3.
    /// </summary>
    private static ParticleStyle Fountain =>
        ParticleStyles.Flames with
        {
            Rate = 55,
            Emitter = Emitter.Cone(28, 2),
            Speed = (8, 15),
            Gravity = 14,
            Lifetime = (1.2f, 1.9f),
            Size = (1, 2.4f),
        };

    public static void AddTo(DisasterSite site) =>
        site.Add(
            "Volcano",
            holder =>
            {
                SceneObject volcano = holder.AddChild("Cone", Position).Hidden();
                volcano.Show(Cone, Solid);
                // Starts at -3 and is 24 high, which are the same foot and rim that Outline gives,
                // so change them together.
                volcano.Add(
                    new LensKeepOut
                    {
                        Center = Vec3.Down * 3,
                        Height = Height + 3,
                        BottomRadius = FootRadius,
                        TopRadius = CraterRadius,
                    }
                );
                volcano.Add<SeeThroughWhenInTheWay>();
                volcano.AddChild("Lava").Show(Streams, Bright).CastsShadows = false;
                volcano.Add(new Tremor { Strength = 0.3f, Reach = 90 });
                SceneObject crater = volcano.AddChild("Crater", Vec3.Up * (Height - 0.6f));
                crater.Show(new MeshBuilder().Cylinder(CraterRadius, 0.6f, Palette.Amber).Build(), Bright);
                crater.AddEffect("Eruption", [Plume, Fountain], playOnEnable: true);
                return new MapVolcanicEruptionView { _moutain = volcano.Transform, _spawnPoint = crater.Transform };
            }
        );

    /// <summary>
    /// Gives (radius, height) for a share of the way up. The power makes the side hollow: halfway
    /// up the radius is about 10, where a straight cone would have 12.5. The foot lies at -3, below
    /// the ground.
    /// </summary>
    private static Vec2 Outline(float up) =>
        new(Maths.Lerp(FootRadius, CraterRadius, 1 - MathF.Pow(1 - up, 1.5f)), Maths.Lerp(-3, Height, up));

    private static Mesh Stream(int index)
    {
        const float ClearOfRock = 1.06f;
        float end = 0.55f * Maths.Hash01(index, 2);
        return Surface.Of(
            2,
            16,
            (across, along) =>
            {
                Vec2 slope = Outline(Maths.Lerp(end, 1, along));
                // Along runs from the stream's lower end at 0 to the rim at 1. The width starts at
                // 0.9, is about 5.6 halfway and shoots up to 48 at the rim. Times 1.5 that is 72
                // degrees, more than the 40 between neighbours, so the streams merge into one ring
                // there.
                float width = (3 + 40 * MathF.Pow(along, 9)) * MathF.Min(0.3f + along * 5, 1) + 5 * along;
                float bearing =
                    360f * index / StreamCount + 6 * MathF.Sin(along * 9 + index * 2) - (across - 0.5f) * width * 1.5f;
                // Two strips across put the middle points at exactly 0.5, which makes the equality
                // test work. Changing the 2 to an odd number would lose the hot core.
                Color heat = Color.Lerp(
                    Color.Hex(0xF03C14),
                    Color.Hex(0xFFD23A),
                    across == 0.5f ? 0.3f + 0.7f * along : 0.2f * along
                );
                return (Quat.Euler(0, bearing, 0) * new Vec3(0, slope.Y + 0.2f, slope.X * ClearOfRock), heat);
            }
        );
    }
}
