namespace Dunegale.Playtest;

/// <summary>A way through the game, as named steps of real input; the tests play every one headless.</summary>
public abstract class Scenario(string name, string summary)
{
    public string Name { get; } = name;
    public string Summary { get; } = summary;

    /// <summary>The seed used when none is given.</summary>
    public virtual int Seed => 1;

    public static IEnumerable<Scenario> All =>
        Catalogue.Of<Scenario>().OrderBy(scenario => scenario.Name, StringComparer.Ordinal);

    /// <summary>Plays from an empty data folder, before the game is launched.</summary>
    public abstract void Play(Playthrough game);
}
