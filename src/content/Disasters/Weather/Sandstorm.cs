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
        ParticleStyle banks = Precipitation.Gusts with
        {
            Rate = 12,
            Speed = (12, 18),
            Colors = [_sand.WithAlpha(0.55f), _sand.Darker(0.18f).WithAlpha(0.55f)],
        };
        site.During(DisasterType.Sandstorm, Atmosphere.ClearDay.Through(_sand, visibility: 68, thickness: 0.95f))
            .AddWeather("Sand", [grains, banks], new(-10, -1, 0), playOnEnable: true);
        site.Add(
            "Sandstorm",
            _ => new MapSandstormView
            {
                _windForce = 11,
                _windDirection = new(0.8f, 0.4f, 0.45f),
                _uiEffect = site.Vignette("Sand", _sand.Darker(0.25f).WithAlpha(0.8f)),
            }
        );
    }
}
