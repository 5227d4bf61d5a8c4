using System.Globalization;

namespace Dunegale.Playtest;

/// <summary>How long the player was in sight during the frames that count, in one round or summed over many.</summary>
public sealed record SightTally(string Mode, string Disaster, string Map, string Conduct)
{
    public int Counted { get; set; }
    public int Hidden { get; set; }
    public float LongestHidden { get; set; }

    /// <summary>The frame at which the longest spell began, and what covered the player then.</summary>
    public int LongestFrom { get; set; } = -1;
    public string Cover { get; set; } = "-";

    public float HiddenPercent => Counted == 0 ? 0 : 100f * Hidden / Counted;

    public string ToLine() =>
        string.Join(
            ' ',
            "round",
            Mode,
            Disaster,
            Map,
            Conduct,
            Counted.ToString(CultureInfo.InvariantCulture),
            Hidden.ToString(CultureInfo.InvariantCulture),
            LongestHidden.ToString("F3", CultureInfo.InvariantCulture),
            LongestFrom.ToString(CultureInfo.InvariantCulture),
            Cover
        );

    public static SightTally? FromLine(string line)
    {
        string[] words = line.Split(' ');
        if (words is not ["round", var mode, var disaster, var map, var conduct, _, _, _, _, var cover])
            return null;
        return new(mode, disaster, map, conduct)
        {
            Counted = int.Parse(words[5], CultureInfo.InvariantCulture),
            Hidden = int.Parse(words[6], CultureInfo.InvariantCulture),
            LongestHidden = float.Parse(words[7], CultureInfo.InvariantCulture),
            LongestFrom = int.Parse(words[8], CultureInfo.InvariantCulture),
            Cover = cover,
        };
    }
}
