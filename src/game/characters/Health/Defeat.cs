namespace Dunegale.Game;

/// <summary>Ends a round as a loss.</summary>
internal static class Defeat
{
    /// <summary>Long enough to watch the blocks fly before a popup covers them.</summary>
    public const float PopupDelay = 2f;

    /// <summary>Does nothing when the round has its result already. The wait runs on <paramref name="host"/>.</summary>
    public static void Declare(GamePlayController round, Component host)
    {
        if (round.TryDecide())
            host.DelayAction(() => round.ShowResult(won: false), PopupDelay);
    }
}
