/*
 * Dresses the site for the quake: AddTo hangs dust, pebbles, cracks, tremor and rubble jolts on
 * the object that During returns for this disaster, and adds the map's view beside them. The crack
 * mesh is built on the first read of CrackedGround and kept for later ones. Dust and Pebbles are
 * made anew at each read.
 */
namespace Dunegale.Content;

/// <summary>Shaking, cracks and dust, and houses that come down from the top.</summary>
internal static class Earthquake
{
    private const int Cracks = 36;

    // Thirty ticks: roofs break at the ninth, upper walls at the thirteenth, ground floors at the twentieth.
    public static EarthquakeConfigSO Tuning =>
        new()
        {
            DmgInterval = 1.5f,
            TopDmg = 12,
            MiddleDmg = 8,
            BottomDmg = 5,
        };

    private static ParticleStyle Dust =>
        Precipitation.Gusts with
        {
            Rate = 20,
            Emitter = Emitter.Box(new(34, 0, 26), Vec3.Up),
            Speed = (0.8f, 1.6f),
            Lifetime = 1.8f,
            Size = (2.5f, 4.5f),
            Colors = [Color.Hex(0xC9A57A, 0.75f), Color.Hex(0xE3CBA4, 0.75f)],
        };

    /// <summary>
    /// Debris comes as one burst, so Bursts is emptied and Rate feeds a steady stream over the same
    /// area as the dust. Thrown straight up at 6 against the inherited gravity of 22, a pebble
    /// lands after 2 × 6 / 22 ≈ 0.55, which is its lifetime.
    /// </summary>
    private static ParticleStyle Pebbles =>
        ParticleStyles.Debris with
        {
            Loops = true,
            Bursts = [],
            Rate = 260,
            Emitter = Dust.Emitter,
            Speed = (3, 6),
            Lifetime = 0.55f,
        };

    private static Mesh CrackedGround => field ??= BuildCracks();

    public static void AddTo(DisasterSite site)
    {
        SceneObject quake = site.During(
            DisasterType.Earthquake,
            Atmosphere.ClearDay with
            {
                Horizon = Color.Hex(0xE6CFA8),
                Zenith = Color.Hex(0x7FA6CF),
                FogStart = 14,
                FogEnd = 190,
            }
        );
        quake
            .AddEffect("Dust", [Dust, Pebbles], playOnEnable: true)
            .SceneObject.Add(new AheadOfCamera { Offset = Vec3.Up * 0.3f, KeepsToGround = true });
        quake.Show(CrackedGround).CastsShadows = false;
        quake.Add(new Tremor { Strength = 0.8f });
        quake.Add(new RubbleJolts { _buildings = site.Buildings });
        site.Add("Earthquake", _ => new MapEarthQuakeView { ground = site.Ground, magnitude = 0.06f });
    }

    private static Mesh BuildCracks()
    {
        // The constant seed gives the same cracks at each build.
        var random = new RandomSource(7);
        var cracks = new MeshBuilder();
        for (int crack = 0; crack < Cracks; crack++)
        {
            Vec2 start = random.InsideUnitCircle * 22;
            var from = new Vec3(start.X, 0, start.Y);
            float bearing = random.Range(0f, 360);
            for (int leg = 0; leg < 6; leg++)
            {
                // The sign is -1 for even legs and 1 for odd ones, so the crack zigzags about its
                // bearing without curling round.
                Quat heading = Quat.Euler(0, bearing + (leg % 2 * 2 - 1) * random.Range(15f, 45), 0);
                Vec3 step = heading * Vec3.Forward * random.Range(1f, 1.8f);
                // Widths run 0.125, 0.275, 0.425 and back again, tapering both ends. The extra 0.1
                // of length makes neighbouring legs overlap at the bends.
                cracks
                    .Box(0.5f - MathF.Abs(leg - 2.5f) * 0.15f, 0.24f, step.Length + 0.1f, Color.Hex(0x43291F), bevel: 0)
                    .Turned(heading)
                    .At(from + step / 2);
                from += step;
            }
        }
        return cracks.Build("Cracks");
    }
}
