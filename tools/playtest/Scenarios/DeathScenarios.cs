/*
 * Drowns the player at different moments and checks the result of the round: with a revive,
 * without one, with a revive taken after the disaster, and after the win is decided. The base
 * class holds the steps, run in the order Begin, Drown, Revive or a refusal, and ExpectResult.
 * Drown walks to the shore by itself, yet LateRevive goes there beforehand to be quick at the end.
 * DeathAfterWin wades in by its own loops, because it has to wait in the shallows first.
 */
namespace Dunegale.Playtest;

/// <summary>The ways in which a round goes on, or ends, after the player has drowned.</summary>
public abstract class DeathScenario(string name, string summary) : Scenario(name, summary)
{
    protected static void Begin(Playthrough game)
    {
        game.Step("start a round");
        game.EnterDisaster(DisasterType.Fire);
        game.WaitForControls();
    }

    /// <summary>
    /// Seeks the lowest Z, as the sea is entered by steering back, with a quarter of the sideways
    /// distance added to favour the middle. A spot at X 0, Z -20 scores -20 and beats one at X 12,
    /// Z -22, which scores -19.
    /// </summary>
    protected static void WalkToTheShore(Playthrough game) =>
        game.Pilot.WalkTo(new Survey(game).Ground.MinBy(spot => spot.Z + MathF.Abs(spot.X) / 4));

    protected static void Drown(Playthrough game)
    {
        game.Step("walk into the sea");
        WalkToTheShore(game);
        for (float deadline = Clock.Time + 10; !game.Player.Died.IsDead && Clock.Time < deadline; )
            game.Pilot.Steer(Vec3.Back);
        game.Pilot.Release();
        // The loop also ends after ten seconds, so death is checked separately.
        game.Expect(game.Player.Died.IsDead, "to drown");
    }

    protected static void Revive(Playthrough game)
    {
        game.Step("watch the rewarded card");
        game.Click("Revive");
        game.WaitFor("the card", () => Adverts.FullScreen);
        game.WaitFor("the revive", () => !game.Player.Died.IsDead);
        game.WaitUntilGone<RevivePopup>();
    }

    protected static void ExpectResult(Playthrough game, string title)
    {
        int reopened = 0;
        game.WaitFor<EndgamePopup>().OnShowStartAction += () => reopened++;
        // Eight seconds give a second result, or a new revive offer, the time to show itself.
        game.Wait(8);
        game.Expect(reopened == 0 && Scenes.Find<RevivePopup>() is null, "one result only");
        game.LeaveWithResult(title);
    }
}

/// <summary>A revive is offered once.</summary>
public sealed class ReviveThenDie()
    : DeathScenario("revive", "Dies, revives with a rewarded card, dies again and loses.")
{
    public override void Play(Playthrough game)
    {
        Begin(game);
        // Noted before the player walks off, to be compared with the place of the revive.
        Vec3 spawn = game.Pilot.Position;
        Drown(game);
        Revive(game);
        game.Expect(game.Pilot.IsAt(spawn, within: 1), "to be back at the spawn point");
        game.ExpectEqual(game.Player.Health.MaxHealth, game.Player.Health.Health, "the health");
        Drown(game);
        ExpectResult(game, "Lose!");
    }
}

/// <summary>Declining the offer loses.</summary>
public sealed class DeclineRevive() : DeathScenario("decline-revive", "Dies, turns the revive down and loses.")
{
    public override void Play(Playthrough game)
    {
        Begin(game);
        Drown(game);
        game.Click("No thanks");
        ExpectResult(game, "Lose!");
    }
}

/// <summary>The offer can outlast the disaster.</summary>
public sealed class LateRevive()
    : DeathScenario("late-revive", "Dies just before the disaster ends, revives after it and wins.")
{
    public override void Play(Playthrough game)
    {
        Begin(game);
        bool isOver = false;
        game.Round.MapController.OnEndGame += () => isOver = true;
        WalkToTheShore(game);
        // Six seconds are left for the drowning, which is enough only because the player already
        // stands at the shore.
        game.WaitFor("the last seconds", () => game.Shows("00:06"), 70);
        Drown(game);
        game.Expect(!isOver, "to die during the disaster");
        // The offer stays open and unanswered meanwhile, so the revive comes after the end.
        game.WaitFor("the disaster to end", () => isOver);
        Revive(game);
        ExpectResult(game, "Win!");
    }
}

/// <summary>Nothing takes a win away.</summary>
public sealed class DeathAfterWin()
    : DeathScenario("death-after-win", "Outlives the disaster, drowns a moment later and still wins.")
{
    // Near enough to the deep to drown before the result opens, and far enough from it that a bot's blow leaves the
    // player in the shallows, from where the player wades back.
    private const float WaitingDepth = -0.2f;
    /// <summary>
    /// The player stops wading in at -0.2 and is left alone down to this depth; at -0.7, say, it is
    /// steered back to land.
    /// </summary>
    private const float DeepestWait = -0.6f;

    public override void Play(Playthrough game)
    {
        Begin(game);
        WalkToTheShore(game);
        while (game.Pilot.Position.Y > WaitingDepth)
            game.Pilot.Steer(Vec3.Back);
        game.Pilot.Release();
        WaitAtTheWatersEdge(game);
        // The round is decided by now, and the player has to drown before the result popup
        // appears; either one ends the loop.
        while (!game.Player.Died.IsDead && Scenes.Find<EndgamePopup>() is null)
            game.Pilot.Steer(Vec3.Back);
        game.Pilot.Release();
        game.Expect(game.Player.Died.IsDead, "to drown before the result opens");
        ExpectResult(game, "Win!");
    }

    private static void WaitAtTheWatersEdge(Playthrough game)
    {
        for (float deadline = Clock.Time + 70; !game.Round.IsDecided; )
        {
            // Checked on each pass, so an early death or 70 seconds without a decision fails at
            // once instead of looping on.
            game.Expect(!game.Player.Died.IsDead && Clock.Time < deadline, "to outlive the disaster");
            if (game.Pilot.Position.Y < DeepestWait)
                game.Pilot.Steer(Vec3.Forward);
            else
                game.Pilot.Release();
        }
    }
}
