namespace Dunegale.Playtest;

/// <summary>Climbs every ladder from three angles and fails unless each climb ends on the floor above.</summary>
public sealed class LaddersCommand : ICommand
{
    // Slight enough that a player would think it square.
    private const float HandOverAngle = 20;

    public string Usage => "ladders [--map N] [--window] [--hand-over]";

    public void Run(Arguments arguments)
    {
        int map = arguments.Number("--map", -1);
        if (arguments.Has("--hand-over"))
        {
            HandOver(Math.Max(map, 0));
            return;
        }
        IEnumerable<int> maps = map < 0 ? Enumerable.Range(0, Maps.All.Count) : [map];
        var viewing = arguments.Has("--window") ? Viewing.Live : Viewing.None;
        var (leftAtTop, total) = LadderSurvey.Run(Console.Out, maps, viewing);
        Console.WriteLine($"ladders_left_at_top {leftAtTop}/{total}");
        if (leftAtTop < total)
            throw new PlaytestFailure($"{total - leftAtTop} of {total} climbs did not end on the floor above.");
    }

    /// <summary>Stands the player a few steps from the map's first ladder, at an angle, and leaves the rest to a person.</summary>
    private static void HandOver(int map)
    {
        using var game = new Playthrough(viewing: Viewing.Live);
        game.ReachHome();
        LadderSurvey.StandBefore(game, LadderSurvey.EnterMap(game, map)[0], HandOverAngle);
        game.HandOver();
    }
}
