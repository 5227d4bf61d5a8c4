/*
 * Leads a new player from the launch through the map list, the tutorial and the tornado to the
 * daily gift. A map counts as locked while no button bears its name, and ExpectSecondMap looks at
 * this after the win and again after a restart. The order of the steps matters: the win opens the
 * second map, and the daily gift must be visited before the map list can be opened again.
 */
namespace Dunegale.Playtest;

/// <summary>What every new player does first.</summary>
public sealed class FirstRound()
    : Scenario("first-round", "A new player learns the controls, survives the tornado and unlocks the second map.")
{
    public override void Play(Playthrough game)
    {
        game.Step("launch and pick a character");
        game.ReachHome();

        game.Step("open the map list");
        game.Click("Disasters");
        game.WaitFor<SelectMapPopup>();
        // A button is also missing while the list is still opening, so the check waits for it to
        // settle.
        game.Wait(0.5f);
        game.Expect(game.FindButton(MapName(1)) is null, "the second map to be locked");

        game.Step("enter the village");
        game.StartRound(MapName(0));
        game.Step("watch the intro");
        game.Expect(Ui.FindClickPoint(game.Round.MoveJoystick) is null, "no controls during the intro");
        game.WaitForControls();

        game.Step("complete the tutorial");
        game.Expect(game.Shows(DisasterType.Tornado.WarningLine()), "the tornado's warning");
        game.Hold(Key.W, 0.4f);
        game.Drag(new(Screen.Width * 0.6f, Screen.Height / 2f), new(Screen.Width * 0.65f, Screen.Height / 2f));
        // Running and looking are done by now, so only the jump is left, and the next press must
        // complete the lesson.
        game.Expect(!Lessons.Movement.IsCompleted, "the tutorial to wait for a jump");
        game.Press(Key.Space);
        game.Expect(Lessons.Movement.IsCompleted, "the tutorial to be complete");

        game.Step("keep clear of the tornado");
        game.Expect(new DisasterTrial(game, heeds: true).PlayOut().Survived, "to survive");
        game.WaitFor<EndgamePopup>();
        game.Wait(1);
        game.LeaveWithResult("Win!");

        game.Step("follow the hand to the daily gift");
        game.Expect(game.FindButton("Disasters") is null, "the lesson to leave only its button");
        // Opening and closing the gift has to bring back the Disasters button, which
        // ExpectSecondMap clicks next.
        game.Close(game.Open<DailyPopup>("Daily"));
        ExpectSecondMap(game);

        game.Step("restart");
        game.Restart();
        game.WaitForHome();
        ExpectSecondMap(game);
    }

    private static string MapName(int index) => GameTypes.Disasters.Config[index].Visual.Name;

    private static void ExpectSecondMap(Playthrough game)
    {
        game.Click("Disasters");
        game.WaitFor("the second map to be open", () => game.FindButton(MapName(1)));
        // Looked for only after the second map is found, when the list is known to be up.
        game.Expect(game.FindButton(MapName(2)) is null, "the third map to be locked");
    }
}
