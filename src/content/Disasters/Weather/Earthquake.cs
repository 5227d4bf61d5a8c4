using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>Shaking, cracks and dust, and houses that come down from the top.</summary>
internal static class Earthquake
{
    private const int Cracks = 26;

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
        new()
        {
            Loops = true,
            Rate = 45,
            Emitter = Emitter.Box(new(56, 0, 56), Vec3.Up),
            Lifetime = (1.4f, 2.2f),
            Speed = (0.8f, 1.8f),
            Size = (2, 3.6f),
            SizeOverLife = Grow,
            Angle = (0, 360),
            Spin = (-40, 40),
            ColorOverLife = FadeInAndOut,
            Colors = [Color.Hex(0xD9BE98, 0.7f)],
            Material = Puff,
        };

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
                Horizon = Color.Hex(0xEBD9BC),
                FogStart = 15,
                FogEnd = 200,
            }
        );
        quake.AddEffect("Dust", [Dust, Pebbles], playOnEnable: true);
        quake.Show(CrackedGround).CastsShadows = false;
        quake.Add(new Tremor { Strength = 0.8f });
        quake.Add(new RubbleJolts { _buildings = site.Buildings });
        site.Add("Earthquake", _ => new MapEarthQuakeView { ground = site.Ground, magnitude = 0.06f });
    }

    private static Mesh BuildCracks()
    {
        var random = new RandomSource(7);
        var cracks = new MeshBuilder();
        for (int crack = 0; crack < Cracks; crack++)
        {
            Vec2 start = random.InsideUnitCircle * 22;
            var from = new Vec3(start.X, 0, start.Y);
            float bearing = random.Range(0f, 360);
            for (int leg = 0; leg < 6; leg++)
            {
                Quat heading = Quat.Euler(0, bearing + (leg % 2 * 2 - 1) * random.Range(15f, 45), 0);
                Vec3 step = heading * Vec3.Forward * random.Range(1f, 1.8f);
                cracks
                    .Box(0.5f - MathF.Abs(leg - 2.5f) * 0.15f, 0.16f, step.Length + 0.1f, Color.Hex(0x43291F), bevel: 0)
                    .Turned(heading)
                    .At(from + step / 2);
                from += step;
            }
        }
        return cracks.Build("Cracks");
    }
}

/// <summary>Passes the shaking on to the parts that have broken loose, which would otherwise stay neatly stacked.</summary>
internal sealed class RubbleJolts : Component
{
    private const int PartsPerStep = 8;
    private const float JoltSpeed = 3;
    private const float RubbleHeight = 1.2f;

    [Stored]
    internal MapBuildingConfig _buildings = null!;

    protected override void OnFixedUpdate()
    {
        for (int i = 0; i < PartsPerStep; i++)
            if (_buildings.GetRandomPart().Get<Body>() is { Position.Y: > RubbleHeight } loose)
                loose.AddForce(Scatter.Flat(JoltSpeed), ForceKind.VelocityChange);
    }
}
