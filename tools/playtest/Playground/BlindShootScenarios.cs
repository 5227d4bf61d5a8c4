/*
 * Plays blind shoot once to win and once to lose. Both scenarios choose the mode from home and
 * hand PlayTurns a move, which it repeats until the round is decided or the player is dead;
 * Player.Died then tells which. The winner starts again after a loss, while the loser has to be
 * hit in its single game.
 */
namespace Dunegale.Playtest;

/// <summary>Wins blind shoot without peeking: from a corner, a shot across the middle has the best odds.</summary>
public sealed class BlindShootScenario()
    : Scenario("blind-shoot", "Outlasts six hidden bots by aiming from the corners.")
{
    private const int Games = 30;

    public override void Play(Playthrough game)
    {
        game.ReachHome();
        // Wins plays a whole game each time the condition is tested, so the body runs only after a
        // loss. The thirtieth loss finds played at 30 and fails the check.
        for (int played = 1; !Wins(game); played++)
        {
            game.Expect(played < Games, $"a win in {Games} games");
            game.Click("No thanks");
            game.LeaveWithResult("Lose!");
        }

        game.LeaveWithResult("Win!");
    }

    private static bool Wins(Playthrough game)
    {
        game.ChooseMinigame(PlaygroundModes.BlindShoot);
        game.Step("take a corner each turn and aim across the floor");
        game.PlayTurns(game.AimFromCorner);
        return !game.Player.Died.IsDead;
    }
}

/// <summary>Loses blind shoot by never aiming at anybody.</summary>
public sealed class BlindShootLossScenario()
    : Scenario("blind-shoot-loss", "Is shot, declines the revive and goes home.")
{
    public override void Play(Playthrough game)
    {
        game.ReachHome();
        game.ChooseMinigame(PlaygroundModes.BlindShoot);

        game.Step("face the railing until a bot hits");
        game.PlayTurns(() => game.Hold(Key.D, 2));
        game.Expect(game.Player.Died.IsDead, "one hit to eliminate the player");

        game.Step("decline the revive");
        game.Click("No thanks");
        game.LeaveWithResult("Lose!");
    }
}
