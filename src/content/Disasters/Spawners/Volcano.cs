using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A smoking cone that rises off the north shore and lobs rocks at the town.</summary>
internal static class Volcano
{
    private const float Height = 21;
    private const float FootRadius = 21;
    private const float CraterRadius = 4;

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
            v => new(Maths.Lerp(FootRadius, CraterRadius, 1 - MathF.Pow(1 - v, 1.5f)), Maths.Lerp(-3, Height, v)),
            (v, bump) =>
                v + bump * 0.6f > 1.16f
                    ? Color.Hex(0xFF6A1A)
                    : Color.Lerp(Color.Hex(0x6B4A4F), Color.Hex(0x3A2A38), v).Lighter(bump * 0.08f),
            roughness: 0.16f
        );

    private static ParticleStyle Plume =>
        new()
        {
            Loops = true,
            Rate = 16,
            Emitter = Emitter.Cone(20, 2),
            Lifetime = (4, 5.5f),
            Speed = (4, 6.5f),
            Wind = new(1, 0, 0),
            Size = (5, 9),
            SizeOverLife = Pop,
            Colors = [Color.Hex(0x4E4457), Color.Hex(0x695A68), Color.Hex(0x3A3345)],
            Mesh = Ball,
            Material = Solid,
        };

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
                volcano.Add(new Tremor { Strength = 0.3f, Reach = 90 });
                SceneObject crater = volcano.AddChild("Crater", Vec3.Up * (Height - 0.6f));
                crater.Show(new MeshBuilder().Cylinder(CraterRadius, 0.6f, Palette.Amber).Build(), Bright);
                crater.AddEffect("Eruption", [Plume, Fountain], playOnEnable: true);
                return new MapVolcanicEruptionView { _moutain = volcano.Transform, _spawnPoint = crater.Transform };
            }
        );
}
