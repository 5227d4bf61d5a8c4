/*
 * Wires up the storm in two halves: the view with its strike and rain effects, and a dark sky that
 * carries the bolt. Lightning joins them, as it listens to the view and draws with the lines made
 * here. The view therefore has to exist before Lightning is added.
 */
namespace Dunegale.Content;

/// <summary>Forked lightning out of a night-dark sky.</summary>
internal static class ThunderStorm
{
    private const int Forks = 4;

    // A strike reaches only its ten nearest victims, so a wide one spends itself on walls and spares whoever is behind them.
    private const float StrikeRadius = 7;

    public static ThunderStormConfigSO Tuning =>
        new()
        {
            DmgInterval = 0.35f,
            ExplosionForce = 3600,
            ExplosionRadius = StrikeRadius,
            BlockDmg = 20,
            CharacterDmg = 45,
        };

    public static void AddTo(DisasterSite site)
    {
        ParticleStyle sparks = ParticleStyles.Sparks with
        {
            Bursts = [(0, 40)],
            ColorOverLife = null,
            Colors = [Color.White, Palette.Azure],
            Size = (0.1f, 0.2f),
        };
        // The shock wave's size is a full width, so twice the strike radius: 14 across for a
        // radius of 7.
        MapThunderStormView storm = site.Add(
            "Thunderstorm",
            holder => new MapThunderStormView
            {
                _thunderStormEffect = holder.AddEffect(
                    "Strike",
                    [sparks, ParticleStyles.ShockWave with { Size = 2 * StrikeRadius, Colors = [Palette.Sky] }]
                ),
                _rainStormEffect = holder.AddWeather("Rain", [Precipitation.Rain], Precipitation.RainHeight),
            }
        );

        SceneObject sky = site.During(
            DisasterType.ThunderStorm,
            Skies.Storm with
            {
                Zenith = Color.Hex(0x171A3F),
                Horizon = Color.Hex(0x545C94),
                Cloud = Color.Hex(0x585F96),
                CloudShade = Color.Hex(0x242852),
                SkyLight = new(0.44f, 0.48f, 0.72f),
                Sunlight = new(0.14f, 0.15f, 0.22f),
            }
        );
        SceneObject bolt = sky.AddChild("Bolt").Hidden();
        var glow = new Material
        {
            Shading = Shading.Unlit,
            IgnoresFog = true,
            DoubleSided = true,
        };
        for (int i = 0; i <= Forks; i++)
            bolt.AddChild("Branch")
                .Add(
                    new Line
                    {
                        Width = i == 0 ? 0.55f : 0.24f,
                        Color = Color.Hex(0xF4F6FF),
                        Material = glow,
                        CastsShadows = false,
                    }
                );
        // Sits on the sky and not on the bolt, because it switches the bolt off after each strike
        // and must stay enabled to hear the next.
        sky.Add(
            new Lightning
            {
                _storm = storm,
                _bolt = bolt,
                _branches = bolt.GetAllInChildren<Line>(),
            }
        );
    }
}
