/*
 * Plays the Sky Course from the home screen through its stages, stopping for a fall, a skin chest,
 * a restart and the exit chest. One CourseRunner does all the running, as it reads the stage and
 * checkpoint anew each time. The steps build on one another: RunTo goes on from the checkpoint
 * last reached, and PassGate leads into the next stage. A BotTally watches throughout, and its
 * counts decide the last check.
 */
namespace Dunegale.Playtest;

/// <summary>All three stages without a booster, which proves every jump possible.</summary>
public sealed class CourseScenario()
    : Scenario("course", "Runs the Sky Course: a fall, a skin chest, a restart, the exit chest.")
{
    public override void Play(Playthrough game)
    {
        CourseRunner runner = new(game);
        game.ReachHome();
        Enter(game);
        using BotTally bots = new(game);

        game.Step("fall, and respawn at the checkpoint");
        runner.RunTo(2);
        Foothold island = CourseRunner.Plan.Islands[2];
        // The target lies 30 to the island's own right, so the run leaves the island sideways and
        // ends only with the player's death.
        runner.RunAt(
            island.Top + island.Rotation * Vec3.Right * 30,
            "to fall to the kill floor",
            () => game.Player.Died.IsDead
        );
        runner.WaitForRespawn();

        game.Step("claim the skin chest");
        runner.RunTo(5);
        // Both are read before the chest is opened, to have something to compare with afterwards.
        int owned = OwnedSkins;
        string worn = game.Player.Visual.CurrentVisualConfig.Name;
        OpenChest(runner, Scenes.Find<SkinSecretChestView>()!);
        game.Click("Claim");
        game.WaitUntilGone<SecretChestPopup>();
        game.ExpectEqual(owned + 1, OwnedSkins, "the number of characters owned");
        game.Expect(
            game.Player.Visual.CurrentVisualConfig.Name != worn,
            "the player to wear the new character at once"
        );
        // The chest drew the player aside, and the next leg sets out from this island.
        game.Pilot.WalkTo(CourseRunner.Plan.Islands[5].Top);

        game.Step("finish the first stage");
        runner.RunTo();
        PassGate(game, runner);

        game.Step("restart in the middle of the second stage");
        runner.RunTo(7);
        game.Restart();
        game.WaitForHome();
        Enter(game);
        // Stage and checkpoint are compared together, which shows that both outlived the restart.
        game.ExpectEqual(("Candy Sunset", 7), (CourseRunner.Plan.Name, CourseRunner.Reached), "the place");
        runner.WaitForRespawn();

        game.Step("finish the second stage");
        runner.RunTo();
        PassGate(game, runner);

        game.Step("run the third stage");
        runner.RunTo();

        game.Step("open the exit chest");
        owned = OwnedSkins;
        OpenChest(runner, Scenes.Find<SecretChestView_ExitSkin>()!);
        game.Click("Claim");
        game.WaitUntilGone<SecretChestPopup>();
        // The exit chest must also set the checkpoint back to 0, so the wait that follows is for
        // the first island.
        game.ExpectEqual((owned + 1, 0), (OwnedSkins, CourseRunner.Reached), "the characters owned and the checkpoint");
        runner.WaitForRespawn();

        game.Step($"done, after {runner.Falls} unplanned falls; bots reached their next checkpoint on {bots}");
        // A strict majority: 6 of 10 passes, 5 of 10 does not, and neither does 0 of 0.
        game.Expect(bots.Arrivals * 2 > bots.Attempts, "the bots to arrive on most of their runs");
    }

    private static int OwnedSkins => Cast.All.Count - Wardrobe.Skins.GetLockedCharacters().Count();

    internal static void OpenChest(CourseRunner runner, SecretChestView view) =>
        runner.RunAt(
            view.secretChest.Transform.Position,
            "the chest's popup",
            () => Scenes.Find<SecretChestPopup>() is not null
        );

    private static void Enter(Playthrough game)
    {
        game.Step("choose the Sky Course");
        game.StartRound("Sky Course");
        game.WaitForControls();
    }

    internal static void PassGate(Playthrough game, CourseRunner runner)
    {
        (int stage, GamePlayController round) = (SkyCourse.Mode.CurrentStageIndex, game.Round);
        // The checkpoint falling back to 0 is the sign that the gate was reached.
        runner.RunAt(
            Scenes.Find<NextStageCheckpoint>()!.Transform.Position,
            "the gate to end the stage",
            () => CourseRunner.Reached == 0
        );
        // Being in a round is not enough, as the old one may still be running; it has to be a
        // different round object.
        game.WaitFor("the next stage", () => game.IsInRound && game.Round != round, timeout: 30);
        game.WaitForControls();
        // The last stage has none after it, so the expected number stays there: of three stages, 0
        // leads to 1, and 2 to 2.
        game.ExpectEqual(
            (Math.Min(stage + 1, CourseStages.All.Length - 1), 0),
            (SkyCourse.Mode.CurrentStageIndex, CourseRunner.Reached),
            "the stage and the checkpoint"
        );
    }
}
