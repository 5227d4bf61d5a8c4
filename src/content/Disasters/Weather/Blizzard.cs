namespace Dunegale.Content;

/// <summary>Driven snow that freezes whoever is far from a fire.</summary>
internal static class Blizzard
{
    // Thirty ticks: the open kills after twenty, a roof just about holds out, and a fire is safe.
    public static BlizzardConfigSO Tuning =>
        new()
        {
            DmgInterval = 1.5f,
            OutsideDmg = 5,
            InsideDmg = 2,
            TopDmg = 4,
            MiddleDmg = 1,
            BottomDmg = 0,
        };

    public static void AddTo(DisasterSite site)
    {
        site.During(DisasterType.Blizzard, Skies.Storm.Through(Color.Hex(0xB4CBEA), visibility: 70, thickness: 0.85f));
        site.Add(
            "Blizzard",
            holder => new MapBlizzardView
            {
                _blizzarEffect = holder.AddWeather(
                    "Snow",
                    [
                        Precipitation.Driven with
                        {
                            Size = (0.1f, 0.3f),
                            Rate = 1050,
                        },
                        Precipitation.Gusts with
                        {
                            Colors = [Color.White.WithAlpha(0.4f)],
                        },
                    ],
                    new(-7, 0, 0)
                ),
                _uiEffect = site.Vignette("Frost", Color.White.WithAlpha(0.55f)),
                _insideEffect = site.Vignette("Chill", Color.Hex(0xBFE6FF, 0.3f)),
                _outsideEffect = site.Vignette("Freezing", Color.Hex(0x7FD0FF, 0.7f)),
            }
        );
    }
}
