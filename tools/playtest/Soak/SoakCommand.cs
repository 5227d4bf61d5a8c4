namespace Dunegale.Playtest;

/// <summary>Plays rounds of every mode under random input, and checks that nothing piles up.</summary>
public sealed class SoakCommand : ICommand
{
    private const float LongestStay = 80;
    private const float SecondsAtHome = 6;

    /// <summary>A popup or counter met on the way home may still be finishing its tween; one that loops still counts.</summary>
    private const float SecondsToSettle = 3;

    public string Usage => "soak [--rounds N] [--seed N] [--window]";

    public void Run(Arguments arguments)
    {
        int rounds = arguments.Number("--rounds", 20);
        int seed = arguments.Number("--seed", 1);
        using var game = new Playthrough(seed, arguments.Has("--window") ? Viewing.Glimpses : Viewing.None);
        var random = new RandomSource(seed);
        var monkey = new Monkey(game, random);
        game.ReachHome();
        GameModeCSO[] modes = [.. GameTypes.Manager.GameTypes.SelectMany(type => type.GameModes)];
        List<Census> counts = [];

        for (int round = 0; round < rounds; round++)
        {
            GameModeCSO mode = modes[round % modes.Length];
            game.Step($"round {round + 1}, {mode.DisplayName}");
            monkey.Play(SecondsAtHome);
            monkey.GoHome();
            GameManager.Current.SetCurrentGameType(null);
            game.EnterRound(mode, random.Range(0, mode.Config.Length));
            monkey.Play(random.Range(0, LongestStay));
            monkey.GoHome();
            game.Wait(SecondsToSettle);
            counts.Add(Census.Take(game));
            Console.WriteLine($"{round + 1, 4} {mode.DisplayName, -14} {counts[^1]}");
        }

        // Caches fill during the first half, as each map, popup and sound is first used.
        if (rounds >= 2)
        {
            var (settled, last) = (Census.Peak(counts[..(rounds / 2)]), counts[^1]);
            game.Expect(
                !last.HasGrownFrom(settled, judgeCaches: rounds >= Census.RoundsToFillCaches),
                $"no growth from {settled} to {last}"
            );
        }
        game.Quit();
        Console.WriteLine("soak passed");
    }
}
