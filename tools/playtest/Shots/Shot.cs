namespace Dunegale.Playtest;

/// <summary>A picture of the game: its file name, and how to get there from an empty data folder.</summary>
public sealed record Shot(string Name, Action<Playthrough> Stage, int Seed = 1);

/// <summary>The pictures of one feature.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>Writes a picture of everything there is to see.</summary>
public sealed class ShotsCommand : ICommand
{
    public string Usage => "shots DIR [PREFIX] [--size WxH]";

    public void Run(Arguments arguments)
    {
        string folder = arguments.Word(1) ?? throw new UsageException(Usage);
        string prefix = arguments.Word(2) ?? "";
        Shot[] shots =
        [
            .. Catalogue
                .Of<IShotSet>()
                .SelectMany(set => set.Shots)
                .Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)),
        ];
        if (shots.Length == 0)
            throw new UsageException($"No picture's name begins with \"{prefix}\".");
        foreach (Shot shot in shots)
        {
            using var game = new Playthrough(shot.Seed, Viewing.Stills, arguments.Size);
            string path = Path.Combine(folder, $"{shot.Name}.png");
            game.Step(shot.Name);
            shot.Stage(game);
            game.SaveScreenshot(path);
            game.Quit();
            Console.WriteLine(path);
        }
    }
}
