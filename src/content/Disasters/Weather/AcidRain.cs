/*
 * Sets a green, murky storm sky with fizz near the ground, and gives the view its rain and its
 * screen vignette. The fizz plays by itself once the sky's object is enabled, while the rain and
 * vignette are handed to the view. All three take their green from _acid.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>Green rain that burns whoever is in the open, and finally the roofs.</summary>
internal static class AcidRain
{
    private static readonly Color _acid = Color.Hex(0xA6FF2E);

    // Twenty-five ticks of 5: the open kills after twenty, which is also when the top roofs go.
    public static AcidRainConfigSO Tuning =>
        new()
        {
            DmgInterval = 1.8f,
            TopDmg = 5,
            MiddleDmg = 2,
            BottomDmg = 1,
        };

    /// <summary>
    /// With 220 a second living 0.7 s on average, about 154 specks are alive at once over 60 by 60,
    /// or one for every 23 square units. A wider box needs a higher rate to look as dense.
    /// </summary>
    private static ParticleStyle Fizz =>
        new()
        {
            Loops = true,
            Rate = 220,
            Emitter = Emitter.Box(new(60, 0, 60), Vec3.Up),
            Lifetime = (0.5f, 0.9f),
            Speed = (0.2f, 0.9f),
            Size = (0.2f, 0.45f),
            SizeOverLife = Pop,
            Colors = [_acid, Palette.Yellow],
            Mesh = Ball,
            Material = Bright,
        };

    public static void AddTo(DisasterSite site)
    {
        site.During(DisasterType.AcidRain, Skies.Storm.Through(Color.Hex(0x93B85A), visibility: 150, thickness: 0.45f))
            .AddEffect("Fizz", [Fizz], playOnEnable: true);
        site.Add(
            "Acid rain",
            holder => new MapAcidRainView
            {
                _rainEffect = holder.AddWeather(
                    "Rain",
                    [Precipitation.Rain with { Colors = [_acid.WithAlpha(0.9f)], Size = (0.06f, 0.11f) }],
                    Precipitation.RainHeight
                ),
                _uiEffect = site.Vignette("Burning rain", _acid.WithAlpha(0.6f)),
            }
        );
    }
}
