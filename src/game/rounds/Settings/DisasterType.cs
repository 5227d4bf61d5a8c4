/*
 * Names the disasters and gives each its banner text. The enum is also the list the random draw
 * picks from, so a new member can come up in a round at once and needs a warning line, an icon and
 * an ambience beside it.
 */
namespace Dunegale.Game;

/// <summary>The fourteen disasters.</summary>
public enum DisasterType
{
    /// <summary>
    /// Members are numbered by position, from 0 here to 13 for Lava. Add new ones at the end, since
    /// an insertion shifts the number of each one after it.
    /// </summary>
    MeteorShower,
    FlashFlood,
    Earthquake,
    Tsunami,
    Blizzard,
    Sandstorm,
    AcidRain,
    VolcanicEruption,
    DeadlyVirus,
    Avalanche,
    Tornado,
    ThunderStorm,
    Fire,
    Lava,
}

/// <summary>What the banner says before each disaster.</summary>
public static class DisasterWarnings
{
    /// <summary>
    /// A value with no arm of its own falls to the last one and gives an empty text; without that
    /// arm the switch would throw.
    /// </summary>
    public static string WarningLine(this DisasterType type) =>
        type switch
        {
            DisasterType.MeteorShower => "Meteor Shower! Watch the sky and take cover!",
            DisasterType.FlashFlood => "Flash Flood! Seek higher ground!",
            DisasterType.Earthquake => "Earthquake! Get outside and stay away from buildings!",
            DisasterType.Tsunami => "Tsunami! Get to higher ground!",
            DisasterType.Blizzard => "Blizzard! Find shelter and stay warm!",
            DisasterType.Sandstorm => "Sandstorm! Dodge flying objects!",
            DisasterType.AcidRain => "Acid Rain! Stay Indoors!",
            DisasterType.VolcanicEruption => "Volcanic Eruption! Get away from the volcano!",
            DisasterType.DeadlyVirus => "Deadly Virus! Avoid crowds!",
            DisasterType.Avalanche => "Avalanche! Avoid the path of the snow!",
            DisasterType.Tornado => "Tornado! Stay clear of its path!",
            DisasterType.ThunderStorm => "Thunder Storm! Avoid high and open places!",
            DisasterType.Fire => "Fire! Keep distance from the fire!",
            DisasterType.Lava => "Lava! Save yourself!",
            _ => "",
        };
}
