/*
 * Works the in-round screen by keys and mouse, and checks the effect on the player, the camera,
 * the booster stock and the stick. The jump counter is hooked up once and read in two steps, so it
 * must stay at 1 from the held key through the pause. W goes down during the pause and stays down,
 * for the last step to find.
 */
namespace Dunegale.Playtest;

/// <summary>The keyboard and the mouse, together, on the in-round screen.</summary>
public sealed class Controls() : Scenario("controls", "Run and look at once, jump, use a booster and pause, by keys.")
{
    public override void Play(Playthrough game)
    {
        game.EnterRound(GameTypes.Disasters);
        game.WaitForControls();
        var jumps = 0;
        game.Player.Jump.OnJump += () => jumps++;

        game.Step("run and turn the camera at once");
        var (start, view) = (game.Player.Transform.Position, Camera.Main!.Transform.Forward);
        // W is set directly rather than with Hold, so that it stays down while the drag runs.
        game.Devices[Key.W] = true;
        game.Frames(2);
        game.Drag(new(800, 400), new(1000, 400), seconds: 0.5f);
        game.Devices[Key.W] = false;
        game.Expect(Vec3.Distance(start, game.Player.Transform.Position) > 1, "the player has run");
        game.Expect(Vec3.Angle(view, Camera.Main.Transform.Forward) > 15, "the camera has turned");

        game.Step("hold the jump key");
        game.Hold(Key.Space, 1.5f);
        game.ExpectEqual(1, jumps, "the number of jumps");

        game.Step("spend a booster");
        var booster = BoosterType.DoubleJump.GetBooster();
        // With none in stock before, 2 are added and the first press spends 1; the second press
        // falls in the lock and leaves 1.
        booster.AddValueChanged(2);
        game.Press(Key.Digit1);
        game.Press(Key.Digit1);
        game.ExpectEqual(1, booster.Quantity, "the stock, as the button is locked during a use");

        game.Step("pause");
        game.Press(Key.Escape);
        game.WaitFor<PausePopup>();
        game.Press(Key.Space);
        game.Devices[Key.W] = true;
        game.Wait(0.5f);
        game.ExpectEqual(1, jumps, "the number of jumps");
        game.Expect(!game.Round.MoveJoystick.IsHeld, "the popup keeps the keys from the stick");

        game.Step("resume");
        game.Press(Key.Escape);
        game.WaitUntilGone<PausePopup>();
        // W is not pressed again: the stick must pick up the key that is still down.
        game.WaitFor("the held key to take the stick again", () => game.Round.MoveJoystick.Vertical > 0.9f, timeout: 1);
    }
}
