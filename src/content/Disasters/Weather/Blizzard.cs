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

    private static readonly Color _frost = Color.White.WithAlpha(0.55f);

    // The frost shows exactly when one of these does, so each is drawn with the frost already under it.
    private static readonly Sprite _chill = UiSprites.VignetteIn("Frost and chill", _frost, Color.Hex(0xBFE6FF, 0.3f));
    private static readonly Sprite _freezing = UiSprites.VignetteIn(
        "Frost and freezing",
        _frost,
        Color.Hex(0x7FD0FF, 0.7f)
    );

    public static void AddTo(DisasterSite site)
    {
        UiRect frost = site.Washes("Frost");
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
                _uiEffect = frost.SceneObject,
                _insideEffect = frost.Image(_chill).Stretched().Called("Chill").Hidden().SceneObject,
                _outsideEffect = frost.Image(_freezing).Stretched().Called("Freezing").Hidden().SceneObject,
            }
        );
    }
}
