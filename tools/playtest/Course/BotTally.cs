/*
 * Counts how often a bot's run ends on the island after the one it began on, from construction
 * until Dispose. Watch is called at the end of each frame and turns a bot's moving and stopping
 * into the start and end of a run.
 */
namespace Dunegale.Playtest;

/// <summary>Watches the course's bots, and counts how many of their runs end on the next island, where there is one.</summary>
public sealed class BotTally : IDisposable
{
    private readonly Playthrough _game;
    private readonly Dictionary<Bot, int> _startIsland = [];

    public BotTally(Playthrough game)
    {
        _game = game;
        game.Host.FrameEnded += Watch;
    }

    public int Attempts { get; private set; }
    public int Arrivals { get; private set; }

    public override string ToString() => $"{Arrivals} of {Attempts} runs";

    public void Dispose() => _game.Host.FrameEnded -= Watch;

    /// <summary>
    /// Gives -1 when the bot is over no island.
    /// </summary>
    private static int IslandUnder(Bot bot) =>
        Array.FindIndex(CourseRunner.Plan.Islands, island => island.Covers(bot.Transform.Position));

    private void Watch()
    {
        if (!_game.IsInRound)
            return;
        foreach (Bot bot in _game.Round.BotController.Bots)
        {
            if (bot.Move.IsMove)
            {
                // Only the first moving frame sets the start; later ones would replace it with
                // wherever the bot is by then.
                if (!_startIsland.ContainsKey(bot))
                    _startIsland[bot] = IslandUnder(bot);
            }
            else if (_startIsland.Remove(bot, out int start) && start != CourseRunner.Plan.Islands.Length - 1)
            {
                Attempts++;
                // A run from island 3 counts as an arrival only if the bot stops alive on island
                // 4.
                Arrivals += !bot.Died.IsDead && IslandUnder(bot) == start + 1 ? 1 : 0;
            }
        }
    }
}
