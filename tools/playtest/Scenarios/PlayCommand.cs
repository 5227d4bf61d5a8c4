/*
 * Runs one scenario by name from the command line, or lists them all. The play command builds a
 * playthrough from the options, hooks its printing and filming onto the game's events, and only
 * then lets the scenario drive the game. A scenario fails by throwing, so quitting and the
 * "passed" line are reached only after a clean run.
 */
namespace Dunegale.Playtest;

/// <summary>Plays one scenario, printing its steps.</summary>
public sealed class PlayCommand : ICommand
{
    public string Usage => "play NAME [--window] [--seed N] [--size WxH] [--film DIR] [--paths FILE]";

    public void Run(Arguments arguments)
    {
        Scenario scenario =
            Scenario.All.FirstOrDefault(known => known.Name == arguments.Word(1))
            ?? throw new UsageException("No such scenario; \"list\" names them.");
        // With both options the window decides the viewing, but the pictures are still saved,
        // since filming tests its own option.
        Viewing viewing =
            arguments.Has("--window") ? Viewing.Live
            : arguments.Has("--film") ? Viewing.Stills
            : Viewing.None;
        using var game = new Playthrough(arguments.Number("--seed", scenario.Seed), viewing, arguments.Size);
        string? pathsFile = arguments.Text("--paths");
        using PathRecord? paths = pathsFile is null ? null : new(game);
        int steps = 0;
        int changeFrames = 0;
        // Scene changes are short and made of fades, so a film keeps every frame of them.
        if (arguments.Text("--film") is { } changes)
            game.Host.FrameEnded += () =>
            {
                if (GameSceneManager.Current is { IsChanging: true })
                    game.SaveScreenshot(Path.Combine(changes, $"{scenario.Name}-change-{changeFrames++:D4}.png"));
            };
        game.StepBegan += name =>
        {
            Console.WriteLine(FormattableString.Invariant($"{Clock.UnscaledTime, 7:F1}  {name}"));
            Film();
        };
        try
        {
            scenario.Play(game);
        }
        finally
        {
            // Runs after a failure too, so the last picture shows where the scenario stopped and
            // the paths walked until then are kept.
            Film();
            if (paths is not null)
                File.WriteAllLines(pathsFile!, paths.Frames);
        }
        game.Quit();
        Console.WriteLine($"{scenario.Name} passed");

        void Film()
        {
            if (arguments.Text("--film") is { } folder)
                game.SaveScreenshot(Path.Combine(folder, $"{scenario.Name}-{steps++:D2}.png"));
        }
    }
}

/// <summary>Names the scenarios.</summary>
public sealed class ListCommand : ICommand
{
    public string Usage => "list";

    public void Run(Arguments arguments)
    {
        foreach (Scenario scenario in Scenario.All)
            Console.WriteLine($"{scenario.Name, -24} {scenario.Summary}");
    }
}
