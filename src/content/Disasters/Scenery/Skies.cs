/*
 * Base atmospheres for the rounds, built once and shared, and a way to derive hazy ones from them.
 * Through returns a changed copy and leaves the shared sky alone: a visibility of 120 puts the fog
 * between 10 and 120, and a thickness of 1 turns the zenith wholly to haze but the sky light only
 * halfway.
 */
namespace Dunegale.Content;

/// <summary>The skies over a disaster round.</summary>
internal static class Skies
{
    /// <summary>
    /// The second and third differ from the clear day only in zenith, horizon and cloud cover;
    /// their light and fog follow it.
    /// </summary>
    public static Atmosphere[] Fair { get; } =
    [
        Atmosphere.ClearDay,
        Atmosphere.ClearDay with
        {
            Zenith = Color.Hex(0x2AA5F0),
            Horizon = Color.Hex(0xD5F4F4),
            CloudCover = 0.25f,
        },
        Atmosphere.ClearDay with
        {
            Zenith = Color.Hex(0x4A86EE),
            Horizon = Color.Hex(0xE6E9FA),
            CloudCover = 0.45f,
        },
    ];

    /// <summary>
    /// The meteor shower's dusk copies this and replaces only the sky and cloud colours and the
    /// cover, so changes to the light or fog here show there too.
    /// </summary>
    public static Atmosphere Burning { get; } =
        new()
        {
            Zenith = Color.Hex(0x4B3490),
            Horizon = Color.Hex(0xFFA45E),
            Cloud = Color.Hex(0xFFC08A),
            CloudShade = Color.Hex(0xB65A7E),
            CloudCover = 0.45f,
            Sunlight = new(0.62f, 0.36f, 0.16f),
            SkyLight = new(0.56f, 0.48f, 0.64f),
            GroundLight = new(0.56f, 0.42f, 0.44f),
            FogEnd = 380,
        };

    /// <summary>
    /// The sunlight is far weaker than the sky light, which leaves the scene evenly lit with little
    /// contrast between sunny and shaded sides.
    /// </summary>
    public static Atmosphere Storm { get; } =
        new()
        {
            Zenith = Color.Hex(0x34426E),
            Horizon = Color.Hex(0x9BB0C9),
            Cloud = Color.Hex(0x8795B8),
            CloudShade = Color.Hex(0x47527D),
            CloudCover = 0.8f,
            Sunlight = new(0.26f, 0.26f, 0.24f),
            SkyLight = new(0.56f, 0.62f, 0.76f),
            GroundLight = new(0.5f, 0.52f, 0.6f),
            FogStart = 35,
            FogEnd = 330,
        };

    /// <summary>The same sky seen through air full of something.</summary>
    public static Atmosphere Through(this Atmosphere sky, Color haze, float visibility, float thickness) =>
        sky with
        {
            Horizon = haze,
            Zenith = Color.Lerp(sky.Zenith, haze, thickness),
            Cloud = Color.Lerp(sky.Cloud, haze.Lighter(0.15f), thickness),
            CloudShade = Color.Lerp(sky.CloudShade, haze.Darker(0.15f), thickness),
            SkyLight = Color.Lerp(sky.SkyLight, haze, thickness / 2),
            FogStart = visibility / 12,
            FogEnd = visibility,
        };
}
