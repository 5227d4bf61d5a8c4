using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A white peak off the north shore, and boulders of snow that bound down from it.</summary>
internal static class Avalanche
{
    private const float Height = 34;
    private const float FootRadius = 31;

    public static Vec3 Position => new(-30, 0, 54);
    public static AvalancheConfigSO Tuning =>
        new()
        {
            MinDelay = 0.5f,
            MaxDelay = 1,
            MinAmount = 2,
            MaxAmount = 5,
            BlockDmg = 100,
            CharacterDmg = 50,
        };

    public static Template<AvalancheItem> Snowball { get; } =
        new(
            "Avalanche",
            root =>
            {
                root.Layer = GameLayers.Missile;
                root.Show(Boulder, Solid);
                root.Add(new SphereCollider { Radius = 0.5f, Bounciness = 0.35f });
                // Its one push lasts a single physics step, so only a very light ball gets under way.
                root.Add(new Body { Mass = 0.4f });
                root.Add(new AvalancheItem { _config = AllDisasters.Config.AvalancheConfig });
                root.Add(new DespawnAfter { _timeToDespawn = 7 });
                root.AddEffect("Powder", [Powder], playOnEnable: true);
            }
        );

    private static Mesh Boulder =>
        field ??= new MeshBuilder()
            .Sphere(0.5f, Color.White, 10)
            .Sphere(0.2f, Color.Hex(0xDCEEFF), 6)
            .At(0, 0.16f, 0.33f)
            .Around(5)
            .Sphere(0.2f, Color.White, 6)
            .At(0.2f, -0.26f, 0.18f)
            .Around(3)
            .Build("Snowball");

    private static Mesh Peak =>
        field ??= Surface.Mountain(
            v => new(FootRadius * (1 - v), Maths.Lerp(-3, Height, v)),
            (v, bump) => v + bump * 0.7f > 0.85f ? Color.Hex(0xF3F9FF) : Color.Hex(0x66739A).Lighter(bump * 0.3f),
            roughness: 0.26f
        );

    private static ParticleStyle Powder =>
        ParticleStyles.Wake with
        {
            RatePerUnit = 1.2f,
            Emitter = Emitter.Sphere(0.4f),
            Size = (0.2f, 0.45f),
            Colors = [Color.White],
        };

    private static ParticleStyle Slide =>
        new()
        {
            Loops = true,
            Rate = 24,
            Emitter = Emitter.Box(new(13, 3, 3), new(0, -0.8f, -1)),
            Lifetime = (1.8f, 2.4f),
            Speed = (7, 11),
            Size = (6, 10),
            SizeOverLife = Curve.Smooth((0, 0.1f), (0.8f, 1), (1, 0)),
            Colors = [Color.White, Color.Hex(0xDCEEFF)],
            Mesh = Billow,
            Material = Solid,
        };

    public static void AddTo(DisasterSite site)
    {
        Vec3 slope = Position - Position.Normalized * 20 + Vec3.Up * 15;
        SceneObject snow = site.During(DisasterType.Avalanche);
        snow.AddEffect("Slide", [Slide], slope, playOnEnable: true).Transform.Forward = Position;
        snow.AddWeather(
            "Flakes",
            [Precipitation.Driven with { Rate = 90, Speed = 2, Lifetime = 3 }],
            Vec3.Zero,
            playOnEnable: true
        );
        site.Add(
            "Avalanche",
            holder =>
            {
                SceneObject peak = holder.AddChild("Peak", Position).Hidden();
                peak.Show(Peak, Solid);
                return new MapAvalancheView
                {
                    _moutain = peak.Transform,
                    _spawnPoint = holder.AddChild("Slope", slope).Transform,
                };
            }
        );
    }
}
