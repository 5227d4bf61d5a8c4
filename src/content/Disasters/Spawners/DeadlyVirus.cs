using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>Sickly clouds that spring from the ground, and from everyone they infect.</summary>
internal static class DeadlyVirus
{
    private const float BodyRadius = 0.24f;
    private const float SpikeRadius = 0.025f;
    private const float KnobRadius = 0.055f;

    private static readonly Color _sickly = Color.Hex(0x9BE03A);
    private static readonly Color _bruise = Color.Hex(0xB04BE0);

    public static DeadlyVirusConfigSO Tuning =>
        new()
        {
            MinDelay = 0.7f,
            MaxDelay = 1.3f,
            MinAmount = 1,
            MaxAmount = 3,
            DmgInterval = 1.5f,
            CharacterDmg = 9,
        };

    public static Template<Transform> Cloud { get; } =
        new(
            "Virus",
            root =>
            {
                root.Tag = TagName.VirusTag;
                root.Layer = GameLayers.Sensor;
                root.Add(new SphereCollider { Radius = 0.42f, IsTrigger = true });
                root.AddChild("Germ", Vec3.Up * 0.15f).Show(Germ, Solid);
                root.Add<SeeThroughWhenInTheWay>();
                root.AddEffect("Fumes", [Fumes], playOnEnable: true);
            }
        );

    /// <summary>
    /// A knob of six corners, a ring of four between two points: eight triangles where a ball of three sides has twelve,
    /// and it strays less from the knob close up.
    /// </summary>
    private const int SixCorners = 0;

    /// <summary>The sides of the body, the spikes and their knobs, close up and in the two far copies.</summary>
    private static readonly (int Body, int Spike, int Knob) _near = (10, 8, 6);
    private static readonly (int Body, int Spike, int Knob) _far = (8, 4, 4);
    private static readonly (int Body, int Spike, int Knob) _farthest = (6, 3, SixCorners);

    /// <summary>
    /// A crowd of germs, with their shadows, costs more than the town; most of that is in the nine knobs, which look
    /// the same with fewer sides once a germ is a few dozen pixels across.
    /// </summary>
    private static Mesh Germ =>
        field ??= Modelled(_near)
            .Build("Germ", (Modelled(_far), SlipOf(_far)), (Modelled(_farthest), SlipOf(_farthest)));

    /// <summary>Untextured, so that the rings and poles of its round parts share their vertices.</summary>
    private static MeshBuilder Modelled((int Body, int Spike, int Knob) sides) =>
        new MeshBuilder()
            .Untextured()
            .Sphere(BodyRadius, _sickly, sides.Body)
            .Rod(Vec3.Zero, new(0, 0.08f, 0.34f), SpikeRadius, _sickly, sides.Spike)
            .Around(6)
            .Knob(sides.Knob)
            .At(0, 0.08f, 0.35f)
            .Around(6)
            .Rod(Vec3.Zero, new(0.12f, 0.3f, 0.12f), SpikeRadius, _sickly, sides.Spike)
            .Around(3)
            .Knob(sides.Knob)
            .At(0.12f, 0.3f, 0.12f)
            .Around(3);

    private static MeshBuilder Knob(this MeshBuilder germ, int sides) =>
        sides == SixCorners
            ? germ.Lathe([new(0, -KnobRadius), new(KnobRadius, 0), new(0, KnobRadius)], _bruise, 4)
            : germ.Sphere(KnobRadius, _bruise, sides);

    /// <summary>The most that any of the copy's round parts flattens.</summary>
    private static float SlipOf((int Body, int Spike, int Knob) sides) =>
        MathF.Max(
            Roundness.Lost(BodyRadius, _near.Body, sides.Body),
            MathF.Max(
                Roundness.Lost(SpikeRadius, _near.Spike, sides.Spike),
                sides.Knob == SixCorners
                    // The middles of its faces come nearest, a third of the way from each corner.
                    ? KnobRadius * (MathF.Cos(MathF.PI / _near.Knob) - 1 / MathF.Sqrt(3))
                    : Roundness.Lost(KnobRadius, _near.Knob, sides.Knob)
            )
        );

    private static ParticleStyle Fumes =>
        ParticleStyles.Smoke with
        {
            Rate = 3,
            FollowsObject = true,
            Emitter = Emitter.Sphere(0.25f),
            Speed = 0.1f,
            Wind = Vec3.Up * 0.12f,
            Noise = 0.1f,
            Size = (0.8f, 1.2f),
            Colors = [_sickly.WithAlpha(0.6f), _bruise.WithAlpha(0.45f)],
        };

    public static void AddTo(DisasterSite site)
    {
        site.During(
                DisasterType.DeadlyVirus,
                Atmosphere.ClearDay with
                {
                    Horizon = Color.Hex(0xD9E8A0),
                    SkyLight = new(0.62f, 0.6f, 0.72f),
                    FogStart = 12,
                    FogEnd = 170,
                }
            )
            .AddWeather(
                "Spores",
                [Precipitation.Embers with { Rate = 40, Mesh = Ball, Colors = [_sickly, _bruise] }],
                Vec3.Zero,
                playOnEnable: true
            );
        site.Add("Deadly virus", _ => new MapDeadlyVirusView { _range = 21 });
    }
}
