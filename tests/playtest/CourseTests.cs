/*
 * Plays the sky course with real bots and a scripted player, and checks arrivals, attacks, camera
 * angles, the finish and the kill floor. The constructor brings a fresh playthrough home, then
 * each test has CourseRunner start a stage at a chosen checkpoint. Some tests steer the player
 * from there through the runner or held keys, while others call the round's own objects directly
 * and read the state back.
 */
using Dunegale.Content;
using Dunegale.Game;

namespace Dunegale.Playtest.Tests;

public sealed class CourseTests : IDisposable
{
    private readonly Playthrough _game = new();

    public CourseTests() => _game.ReachHome();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void BotsAheadOfThePlayerArriveOnMostRunsAndOneGetsToTheFinish(int stage)
    {
        CourseRunner.StartAt(_game, stage, checkpoint: 0);
        using BotTally tally = new(_game);

        _game.Wait(240);

        TestContext.Current.TestOutputHelper!.WriteLine($"{tally}");
        // The cast keeps the fraction: 11 arrivals in 20 attempts give 0.55, the lowest share that
        // passes.
        Assert.InRange(tally.Arrivals / (float)tally.Attempts, 0.55f, 1);
        Assert.Contains(
            _game.Round.BotController.Bots,
            bot => bot.Waypoint.CurrentIdx == CourseRunner.Plan.Islands.Length - 1
        );
    }

    [Fact]
    public void ACourseBotsGroundReportWaitsOutAClimbAndAKnockback()
    {
        CourseRunner.StartAt(_game, stage: 0, checkpoint: 0);
        Bot bot = _game.Round.BotController.Bots[0];
        Assert.NotNull(bot.View.GetInChildren<BotMoveView_Parkour>());
        foreach (
            var (climbing, knockedBack, after) in new[]
            {
                (true, false, AnimationState.ClimbUp),
                (false, true, AnimationState.ClimbUp),
                (false, false, AnimationState.Idle),
            }
        )
        {
            // Moving and jumping are cleared for each row, so only the climb and knockback flags
            // can decide whether the ground report replaces ClimbUp with Idle.
            bot.Move.SetIsMove(false);
            bot.Jump.SetJumping(false);
            bot.Climb.IsClimmbing = climbing;
            bot.Status.SetIsKnockbacked(knockedBack);
            bot.Animation.ChangeAnimationState(AnimationState.ClimbUp);
            bot.Move.InvokeOnGrounded();
            Assert.Equal(after, bot.Animation.State);
        }
    }

    [Fact]
    public void FAttacksOnTheCourseAndStillDoesAfterADeathInTheMiddleOfASwing()
    {
        CourseRunner runner = CourseRunner.StartAt(_game, stage: 0, checkpoint: 1);
        // Single fails when no shortcut or more than one is bound to F, so the button checked is
        // the one the key presses.
        UiButton attack = Assert
            .Single(
                Scenes.Find<GamePlayControllerView>()!.GetAllInChildren<KeyShortcut>(),
                shortcut => shortcut.Key == Key.F
            )
            .Require<UiButton>();
        Assert.True(attack.Interactable);
        _game.Press(Key.F);
        Assert.Equal(AnimationState.Attack, _game.Player.Animation.State);
        _game.Wait(1.5f);

        _game.Devices[Key.F] = true;
        _game.Frames(3);
        // Confirms that the swing has locked movement; without that, the death below would not
        // fall in the middle of a swing.
        Assert.False(_game.Player.Move.CanMove);
        // Drops the player 30 units while F is still down, so the fall interrupts the attack.
        _game.Round.PlayerController.UpdatePosition(_game.Pilot.Position + Vec3.Down * 30, Vec3.Zero);
        _game.Devices[Key.F] = false;
        _game.WaitFor("the fall to kill", () => _game.Player.Died.IsDead, 1);
        runner.WaitForRespawn();
        _game.Wait(1);

        // Half a second of W has to carry the player more than one unit, which fails if the lock
        // from the interrupted swing outlives the respawn.
        Vec3 start = _game.Pilot.Position;
        _game.Hold(Key.W, 0.5f);
        Assert.True(Vec3.Distance(start, _game.Pilot.Position) > 1, "the player runs after the respawn");
        _game.Press(Key.F);
        Assert.Equal(AnimationState.Attack, _game.Player.Animation.State);
    }

    [Fact]
    public void ThroughTheBendsTheCameraLooksTheWayOfEachJump()
    {
        CourseRunner runner = CourseRunner.StartAt(_game, stage: 0, checkpoint: 1);
        List<float> offsets = [];
        // Subscribed before the run so that its jumps are recorded. Each entry is the angle
        // between the camera's and the player's headings at take-off, with height left out.
        _game.Player.Jump.OnJump += () =>
            offsets.Add(Vec3.Angle(_game.Player.Camera.Transform.Forward.Flat, _game.Player.Transform.Forward.Flat));

        runner.RunTo(7);

        TestContext.Current.TestOutputHelper!.WriteLine(
            $"{offsets.Average():F1} on average, {offsets.Max():F1} at most"
        );
        Assert.InRange(offsets.Average(), 0, 8);
        Assert.InRange(offsets.Max(), 0, 25);
    }

    [Fact]
    public void ProgressPastTheEndPutsEveryoneOnTheLastIsland()
    {
        CourseRunner.StartAt(_game, stage: 0, checkpoint: 60);
        Foothold finish = CourseRunner.Plan.Islands[^1];

        Assert.True(finish.Covers(_game.Pilot.Position));
        Assert.All(_game.Round.BotController.Bots, bot => Assert.True(finish.Covers(bot.Transform.Position)));
    }

    [Fact]
    public void APlayerWhoOwnsEveryCharacterFindsNoChestAndLeavesByTheGate()
    {
        // ToList takes a snapshot first, so a purchase cannot change the sequence while the loop
        // walks it.
        foreach (CharacterCSO character in Wardrobe.Skins.GetLockedCharacters().ToList())
            character.Purchase();
        CourseRunner runner = CourseRunner.StartAt(_game, stage: 2, checkpoint: CourseStages.Frost.Islands.Length - 1);

        Assert.Null(Scenes.Find<SecretChest>());
        CourseScenario.PassGate(_game, runner);
    }

    [Fact]
    public void TheKillFloorMovesWhenTheProgressIsAnnouncedNotAtEachCheckpoint()
    {
        CourseRunner.StartAt(_game, stage: 0, checkpoint: 2);
        MapFloorView floors = Scenes.Find<MapFloorView>()!;
        GameMode_ProgressionCSO progress = SkyCourse.Mode.Progression!;
        Assert.Equal("Floor 2", floors._platformKill.Parent!.Name);

        // Setting checkpoint 4 leaves the kill floor under "Floor 2" even after three frames; the
        // later PassProgression call moves it, and to "Floor 5".
        progress.SetCheckPoint(4);
        _game.Frames(3);
        Assert.Equal("Floor 2", floors._platformKill.Parent!.Name);

        progress.PassProgression();
        Assert.Equal("Floor 5", floors._platformKill.Parent!.Name);
    }
}
