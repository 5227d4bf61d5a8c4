/*
 * Sets up the sandstorm in two halves. What is seen hangs on the storm object that During returns:
 * driven grains, low banks and the ring of billows. What the map's view works with, the wind and
 * the screen vignette, is added to the site on its own. Haze, grains, banks and vignette are
 * shades of _sand, so a new tint there carries through them, while Wall keeps its own browns.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A wall of sand, with roofs flying in it.</summary>
internal static class Sandstorm
{
    private static readonly Color _sand = Color.Hex(0xE8AE5C);

    // Fifteen gusts: roofs go at the fourth, upper walls at the ninth, and ground floors stand.
    public static SandstormConfigSO Tuning =>
        new()
        {
            DmgInterval = 3,
            TopDmg = 25,
            MiddleDmg = 12,
            BottomDmg = 5,
        };

    /// <summary>The billows that tower all round the island and wheel about it.</summary>
    private static ParticleStyle Wall =>
        new()
        {
            Loops = true,
            Rate = 24,
            Emitter = Emitter.Ring(62, rise: 98),
            Lifetime = (5, 7),
            Speed = (0, 4.6f),
            Swirl = 7,
            Size = (18, 27),
            SizeOverLife = Curve.Smooth((0, 0), (0.25f, 1), (0.75f, 0.85f), (1, 0)),
            ColorOverLife = new((0, Color.Hex(0xA8908A)), (0.8f, Color.White)),
            Colors = [Color.Hex(0xC9975A), Color.Hex(0xBD8A52), Color.Hex(0xD4A565)],
            Angle = (0, 360),
            Spin = (10, 30),
            Mesh = Billow,
            Material = new() { GlowPower = 0.2f, IgnoresFog = true },
        };

    public static void AddTo(DisasterSite site)
    {
        ParticleStyle grains = Precipitation.Driven with
        {
            Speed = (18, 28),
            Lifetime = 0.9f,
            Size = (0.06f, 0.15f),
            Stretch = 0.05f,
            Colors = [_sand.Lighter(0.5f), _sand.Darker(0.3f)],
        };
        // Alpha is set last on both colours, so the lighter and the darker banks are equally
        // see-through.
        ParticleStyle banks = Precipitation.Gusts with
        {
            Rate = 7,
            Speed = (12, 18),
            Colors = [_sand.WithAlpha(0.45f), _sand.Darker(0.18f).WithAlpha(0.45f)],
        };
        SceneObject storm = site.During(
            DisasterType.Sandstorm,
            Atmosphere.ClearDay.Through(_sand, visibility: 105, thickness: 0.7f)
        );
        // No view is handed these two effects, so playOnEnable is what starts them, along with the
        // storm object.
        storm.AddWeather("Sand", [grains, banks], new(-10, -1, 0), playOnEnable: true);
        storm.AddEffect("Wall", [Wall], playOnEnable: true);
        // The direction's length is about 1, as 0.64 + 0.16 + 0.2025 ≈ 1, which leaves the
        // strength to _windForce.
        site.Add(
            "Sandstorm",
            _ => new MapSandstormView
            {
                _windForce = 11,
                _windDirection = new(0.8f, 0.4f, 0.45f),
                _uiEffect = site.Vignette("Sand", _sand.Darker(0.25f).WithAlpha(0.6f)),
            }
        );
    }
}
