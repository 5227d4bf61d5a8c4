/*
 * Plays a Sky Course round in which each booster is used twice, first from stock and then for an
 * advert. Play adds one of each before the round; Use spends it and returns the expected end,
 * around which jump heights are compared, and UseForAdvert makes the second pass. The order
 * matters: the second pass needs the stock that the first has emptied, and its last check counts
 * on the earlier skip having reached checkpoint 1.
 */
namespace Dunegale.Playtest;

/// <summary>The three boosters, from their keys on the course.</summary>
public sealed class BoosterScenario()
    : Scenario("boosters", "Uses the double jump, the shifter and the skip, owned and for an advert.")
{
    public override void Play(Playthrough game)
    {
        game.ReachHome();
        foreach (BoosterType type in Enum.GetValues<BoosterType>())
            type.GetBooster().AddValue(1);
        game.EnterRound(SkyCourse.Mode);
        game.WaitForControls();
        new CourseRunner(game).WaitForRespawn();
        ExpectJump(game, 2, "without a booster");

        game.Step("double jump");
        float endTime = Use(game, BoosterType.DoubleJump, Key.Digit1);
        // The clock is read afresh, so time already spent is taken off. With an end at 40 and the
        // clock at 31 this waits 6.5 seconds and checks from 37.5, within the effect; the next
        // such wait runs to 40.5, past it.
        game.Wait(endTime - Clock.Time - 2.5f);
        ExpectJump(game, 4, "with the double jump");
        game.Wait(endTime - Clock.Time + 0.5f);
        ExpectJump(game, 2, "once the double jump is over");

        game.Step("shifter");
        endTime = Use(game, BoosterType.Shifter, Key.Digit2);
        game.Wait(endTime - Clock.Time - 2.5f);
        game.Expect(IsShifted(game), "the shifter's form");
        ExpectJump(game, 4.5f, "as the shifter");
        game.Wait(endTime - Clock.Time + 0.5f);
        game.Expect(!IsShifted(game), "the player's own form again");
        ExpectJump(game, 2, "once the shifter is over");

        game.Step("skip");
        Use(game, BoosterType.SkipRoad, Key.Digit3);
        game.Expect(CourseRunner.Plan.Islands[1].Covers(game.Pilot.Position), "the player at the next checkpoint");
        game.Wait(3);

        game.Step("each for an advert, with none left");
        UseForAdvert(game, BoosterType.DoubleJump, Key.Digit1, () => game.Player.DoubleJump.CanDoubleJump);
        UseForAdvert(game, BoosterType.Shifter, Key.Digit2, () => IsShifted(game));
        UseForAdvert(game, BoosterType.SkipRoad, Key.Digit3, () => CourseRunner.Reached == 2);
    }

    private static void UseForAdvert(Playthrough game, BoosterType type, Key key, Func<bool> isInEffect)
    {
        game.WaitForControls();
        game.Press(key);
        // The advert must be up while the effect is still absent, so a booster handed out before
        // the advert has run fails here.
        game.Expect(Adverts.FullScreen is not null && !isInEffect(), $"a rewarded card before the {type} is given");
        game.WaitFor($"the {type}", isInEffect);
        game.ExpectEqual(0, type.GetBooster().Quantity, $"the {type} owned");
    }

    private static bool IsShifted(Playthrough game) =>
        game
            .Player.Transform.GetAllInChildren<CharacterVisualConfig>()
            .Any(look => look.Name.StartsWith(Cast.Shifter.Name, StringComparison.Ordinal));

    /// <returns>When the use should end.</returns>
    private static float Use(Playthrough game, BoosterType type, Key key)
    {
        game.Expect(type.HasEnough(1), $"a {type} to spend");
        game.Press(key);
        game.Expect(!type.HasEnough(1) && Adverts.FullScreen is null, $"the {type} to be spent, without an advert");
        // Counted from after the press, so it is an estimate; callers keep their checks well to
        // either side of it.
        return Clock.Time + type.GetBooster().Duration;
    }

    /// <summary>Jumps, and presses again at the top. Each jump goes the other way, to stay on the island.</summary>
    private static void ExpectJump(Playthrough game, float height, string when)
    {
        // Points back towards the origin; the small extra term keeps the direction from being zero
        // when the player stands exactly there.
        Vec3 inward = -game.Pilot.Position.Flat + Vec3.Back * 0.01f;
        for (int frame = 0; frame < 14; frame++)
            game.Pilot.Steer(inward);
        game.Pilot.Release();
        game.Press(Key.Space);
        game.Wait(0.32f);
        // Pressed in every case: without a booster this second press must add nothing, which the
        // expected height of 2 proves.
        game.Press(Key.Space);
        float top = 0;
        // The condition also does the measuring: each call raises the top before it tests for the
        // landing. Heights of 1.2, 1.9 and 1.7 leave 1.9, which passes for 2. A top still at 0
        // means the jump has not left the ground, so the wait goes on.
        game.WaitFor(
            "the landing",
            () => (top = MathF.Max(top, game.Pilot.Position.Y)) > 0 && !game.Player.Jump.IsJumping
        );
        game.Expect(MathF.Abs(top - height) < 0.35f, $"a jump of {height} {when}, not of {top}");
    }
}
