/*
 * Plays each registered scenario by name in a new playthrough with the scenario's own seed; a
 * scenario fails by throwing from Play.
 */
namespace Dunegale.Playtest.Tests;

public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory, MemberData(nameof(Names))]
    public void Plays(string name)
    {
        Scenario scenario = Scenario.All.Single(known => known.Name == name);
        using var game = new Playthrough(scenario.Seed);
        scenario.Play(game);
        game.Quit();
    }
}
