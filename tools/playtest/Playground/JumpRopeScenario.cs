/*
 * Dies twice on the boardwalk, then has eight tries at crossing it with TrySkip. TrySkip steers
 * frame by frame and jumps for the rope or a gap, until its goal is met, the player dies or 30
 * seconds pass. The playground shots call it too, with a goal of their own.
 */
namespace Dunegale.Playtest;

/// <summary>Crosses the boardwalk by timing its jumps on the rope.</summary>
public sealed class JumpRopeScenario()
    : Scenario("jump-rope", "Is caught by the rope, respawns, and jumps to the finish.")
{
    private const int Tries = 8;

    public override void Play(Playthrough game)
    {
        game.ReachHome();
        game.ChooseMinigame(PlaygroundModes.JumpRope);

        game.Step("stand in the rope's way, and respawn");
        game.Pilot.TryWalkTo(Vec3.Forward * (Boardwalk.NearSide + 4));
        game.WaitFor("the rope to strike", () => game.Player.Died.IsDead, 30);
        // A fall kills as well, so the height shows that it was the rope.
        game.Expect(game.Pilot.Position.Y > -0.5f, "to be struck on the walkway");
        game.AwaitRespawn();

        game.Step("fall into the first gap, or be struck on the way, and respawn");
        game.Pilot.TryWalkTo(Vec3.Forward * Boardwalk.FarSide);
        game.AwaitRespawn();

        game.Step("jump the rope and the gaps");
        for (int attempt = 1; !TrySkip(game, () => game.Round.IsDecided); attempt++)
        {
            game.Expect(attempt < Tries, $"to get across in {Tries} tries");
            game.AwaitRespawn();
        }

        game.Pilot.Release();
        game.LeaveWithResult("Win!");
    }

    /// <summary>Runs down the middle until the goal is met or the player dies.</summary>
    /// <param name="sweep">When the player expects the rope; by default, exactly when it comes.</param>
    public static bool TrySkip(Playthrough game, Func<bool> goal, Func<float>? sweep = null)
    {
        var rope = Scenes.Find<JumpRopeGuide>()!;
        sweep ??= () => rope.SecondsToSweep;
        float deadline = Clock.UnscaledTime + 30;
        while (!goal() && !game.Player.Died.IsDead && Clock.UnscaledTime < deadline)
        {
            Vec3 feet = game.Pilot.Position;
            bool mustJump = sweep() < JumpRopeGuide.IdealLead || rope.IsGapAhead(feet);
            // Space is released on the frame after a press, so a jump that did not start gets a
            // fresh press.
            game.Devices[Key.Space] = mustJump && !game.Player.Jump.IsJumping && !game.Devices[Key.Space];
            // The sideways part pulls back to the middle: at X = 0.5 the heading is (-0.5, 0, 2).
            game.Pilot.Steer(new(-feet.X, 0, 2));
        }

        // Asked again, because death or the deadline also ends the loop.
        return goal();
    }
}
