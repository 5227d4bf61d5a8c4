/*
 * Stages and saves each shot whose name begins with the optional prefix, in every IShotSet that
 * Catalogue finds. An empty prefix matches every name, so leaving it out takes them all.
 */
namespace Dunegale.Playtest;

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
            // Each shot gets a playthrough of its own, seeded by the shot, so no stage can lean on
            // what an earlier one left behind.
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
