namespace Dunegale.Content;

/// <summary>Every character that the player or a bot can be.</summary>
public static class Cast
{
    private static readonly (string Name, Action<Doll> Dress)[] _roll =
    [
        ("Pip", Townsfolk.Pip),
        ("Juno", Townsfolk.Juno),
        ("Gusty", Animals.Goose),
        ("Blaze", Townsfolk.Firefighter),
        ("Mochi", Animals.Cat),
        ("Captain Kelp", Adventurers.Pirate),
        ("Sprocket", Oddities.Robot),
        ("Puddles", Animals.Frog),
        ("Hush", Adventurers.Ninja),
        ("Nova", Adventurers.Astronaut),
        ("Dumpling", Animals.Panda),
        ("Sir Clatter", Adventurers.Knight),
        ("Basil", Townsfolk.Chef),
        ("Chomp", Animals.Dinosaur),
        ("Hazel", Adventurers.Witch),
        ("Dusty", Townsfolk.Cowhand),
        ("Flurry", Animals.Penguin),
        ("Bjorn", Adventurers.Viking),
        ("Zib", Oddities.Alien),
        ("Maple", Animals.Fox),
        ("Riff", Townsfolk.Rocker),
        ("Tatters", Oddities.Mummy),
        ("Prickles", Oddities.Cactus),
        ("Queen Opal", Adventurers.Queen),
    ];

    private static readonly CastMember _shifter = new(_roll.Length, "Shifter", Animals.Hare);

    /// <summary>In the order of their ids, which saves refer to: add only at the end. The first three are the first choice.</summary>
    public static IReadOnlyList<CastMember> All { get; } =
    [.. _roll.Select((entry, id) => new CastMember(id, entry.Name, entry.Dress))];

    /// <summary>The form that the shifter booster gives the player.</summary>
    public static Template<CharacterVisualConfig> Shifter => _shifter.Model;

    /// <summary>What the map's pool must hold for any character to be able to die.</summary>
    public static IEnumerable<Template> Bursts => All.Append(_shifter).Select(member => member.Burst);
}
