/*
 * Plays the same fire round once for each phase: waits for that phase's sign, leaves through the
 * pause popup, then watches the home screen for a while. All passes share one game, so each starts
 * from the home screen that the pass before it returned to.
 */
namespace Dunegale.Playtest;

/// <summary>Leaving must end the round for good, whatever it was waiting for.</summary>
public sealed class LeaveRound()
    : Scenario("leave-round", "Leaves by the pause popup in each phase of a disaster round.")
{
    private const float Afterwards = 20;

    public override void Play(Playthrough game)
    {
        game.ReachHome();
        (string Name, Func<bool> HasBegun)[] phases =
        [
            ("intro", () => true),
            ("warning", () => game.Shows(DisasterType.Fire.WarningLine())),
            ("countdown", () => game.Shows("to find safe places")),
            ("disaster", () => game.Shows("00:40")),
            ("wait for the result", () => game.Round.IsDecided),
        ];
        foreach (var (name, hasBegun) in phases)
        {
            game.Step($"leave during the {name}");
            game.EnterDisaster(DisasterType.Fire);
            game.WaitFor($"the {name}", hasBegun, 70);
            game.Press(Key.Escape);
            game.Click("Home");
            bool wentOn = false;
            game.Round.MapController.OnStartGame += _ => wentOn = true;
            game.WaitForHome();
            // A timer or coroutine that outlived the round needs time to show itself; checking at
            // once would miss a late start or popup.
            game.Wait(Afterwards);
            game.Expect(!wentOn && !game.IsInRound && Scenes.Find<Popup>() is null, "a quiet home screen");
        }
    }
}
