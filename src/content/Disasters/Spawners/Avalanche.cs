/*
 * Builds the avalanche's peak, its sliding snow and the snowball template. AddTo puts the harmless
 * effects into scenery that shows only during this disaster, and gives the map's avalanche view
 * the peak and a spawn point on its slope. The slide effect and the spawn point share one
 * position, so the billows pour from where the balls set out. Meshes are built on first use and
 * then kept.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A white peak off the north shore, and boulders of snow that bound down from it.</summary>
internal static class Avalanche
{
    private const float Height = 34;
    private const float FootRadius = 31;
    private const float BallRadius = 0.5f;
    private const float LumpRadius = 0.2f;

    /// <summary>
    /// Some 62 units from the middle of the map. AddTo also uses it as a direction, from the middle
    /// towards the peak, so it must not be zero.
    /// </summary>
    public static Vec3 Position => new(-30, 0, 54);
    /// <summary>
    /// A new object at each read, so changing one result does not alter the next. The snowballs
    /// take their settings from AllDisasters.Config instead.
    /// </summary>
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
                // The radius equals that of the drawn ball. The lumps reach about 0.57 from the
                // centre, so they can dip slightly into whatever the ball rolls over.
                root.Add(new SphereCollider { Radius = 0.5f, Bounciness = 0.35f });
                // Its one push lasts a single physics step, so only a very light ball gets under way.
                root.Add(new Body { Mass = 0.4f });
                root.Add(new AvalancheItem { _config = AllDisasters.Config.AvalancheConfig });
                root.Add(new DespawnAfter { _timeToDespawn = 7 });
                root.AddEffect("Powder", [Powder], playOnEnable: true);
            }
        );

    /// <summary>The sides of the ball and of its lumps, close up and in the two far copies.</summary>
    private static readonly (int Ball, int Lump) _near = (10, 6);
    private static readonly (int Ball, int Lump) _far = (8, 5);
    private static readonly (int Ball, int Lump) _farthest = (6, 4);

    /// <summary>Most of a snowball's triangles are in its eight lumps, which need fewer sides from afar.</summary>
    private static Mesh Boulder =>
        field ??= Modelled(_near)
            .Build("Snowball", (Modelled(_far), SlipOf(_far)), (Modelled(_farthest), SlipOf(_farthest)));

    /// <summary>Untextured, so that the rings and poles of its round parts share their vertices.</summary>
    private static MeshBuilder Modelled((int Ball, int Lump) sides) =>
        new MeshBuilder()
            .Untextured()
            .Sphere(BallRadius, Color.White, sides.Ball)
            .Sphere(LumpRadius, Color.Hex(0xDCEEFF), sides.Lump)
            .At(0, 0.16f, 0.33f)
            .Around(5)
            .Sphere(LumpRadius, Color.White, sides.Lump)
            .At(0.2f, -0.26f, 0.18f)
            .Around(3);

    /// <summary>
    /// The greater loss of roundness, of ball or lump, against the close-up model. Build gets it
    /// along with each far copy.
    /// </summary>
    private static float SlipOf((int Ball, int Lump) sides) =>
        MathF.Max(
            Roundness.Lost(BallRadius, _near.Ball, sides.Ball),
            Roundness.Lost(LumpRadius, _near.Lump, sides.Lump)
        );

    /// <summary>
    /// The foot lies at -3 so that the rough lower edge stays below ground. A corner is white if
    /// its height share plus 0.7 of its random bump exceeds 0.85: above 0.85 that is certain, below
    /// 0.15 impossible, and between them the snow line is ragged.
    /// </summary>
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

    /// <summary>
    /// A billow travels between 7 * 1.8 = 13 and 11 * 2.4 = 26 units, swelling for most of its life
    /// and shrinking to nothing at the end, so it never pops out at full size.
    /// </summary>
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
        // 20 units from the peak's axis towards the map and 15 up. The cone is about 16 wide from
        // axis to side at that height, under 19 with its roughness, so balls start clear of the
        // rock.
        Vec3 slope = Position - Position.Normalized * 20 + Vec3.Up * 15;
        SceneObject snow = site.During(DisasterType.Avalanche);
        // Forward points away from the map's middle, so the emitter's backward and downward
        // heading sends the snow down towards the town.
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
