/*
 * Runs the player over small yards built from blocks and checks its feet, facing, camera, jumps,
 * animation and footsteps. Hold keeps a key down for a time and Watch lets time pass, and both can
 * call a check as they go, so many tests judge the whole path and not just its end. Distances rest
 * on a running speed of 5 units a second. The camera tests read the rig's heading before and after
 * a drag, and the intro and guide line are tested through views built by hand.
 */
namespace Dunegale.Game.Tests;

public sealed class PlayerMovementTests : YardTest
{
    [Fact]
    public void RunsEvenlyOverSeamsTurnsQuicklyAndStopsDead()
    {
        Enter(yard =>
        {
            // Twelve slabs, each 1 deep with its top at 0, reach from z = -0.5 to 11.5, enough for
            // 2.2 seconds of running, which is 11 units.
            for (var z = 0; z < 12; z++)
                Block(yard, new(0, -0.25f, z), new(4, 0.5f, 1));
        });
        // Gives the player time to reach full speed, since each later frame is held to an exact
        // stride.
        Hold(Key.W, 0.2f);
        var last = Feet;
        Hold(
            Key.W,
            2,
            () =>
            {
                AssertNear(last + Vec3.Forward * (5 * HeadlessHost.FrameSeconds), Feet, 0.01f);
                last = Feet;
            }
        );
        Assert.Equal(AnimationState.Run, Player.Animation.State);

        Hold(Key.S, 0.3f);
        Assert.True(Vec3.Angle(Player.Transform.Forward, Vec3.Back) < 10, $"Faces {Player.Transform.Forward}.");
        // A short while to come to rest; after it the feet may not drift at all.
        Host.RunFor(0.1f);
        last = Feet;
        Host.RunFor(1);
        AssertNear(last, Feet, 0.01f);
        Assert.Equal(AnimationState.Idle, Player.Animation.State);
    }

    [Theory]
    [InlineData(false, 1.8f, 2.1f)]
    [InlineData(true, 3.4f, 4.1f)]
    public void ASecondPressInTheAirJumpsAgainOnlyWithTheBoosterAndAThirdNever(bool boosted, float least, float most)
    {
        Enter();
        if (boosted)
            BoosterType.DoubleJump.GetBooster().InvokeActiveBooster();
        var top = 0f;
        // One press more than the jumps allowed: two without the booster, three with it. The upper
        // bound on the height would show an extra jump.
        for (var press = 0; press < (boosted ? 3 : 2); press++)
        {
            Press(Key.Space);
            // The next press comes after 0.35 seconds, while the player is still in the air.
            Watch(0.35f, () => top = Math.Max(top, Feet.Y));
        }
        Watch(1, () => top = Math.Max(top, Feet.Y));
        Assert.InRange(top, least, most);
        Assert.False(Player.Jump.IsJumping);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(45)]
    public void KeepsItsFeetOnStairsGoingUpStandingAndComingDown(float degrees)
    {
        const float Start = 2,
            Length = 5;
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        // At 45 degrees both are about 3.54; at 25 degrees the rise is about 2.11 and the run
        // 4.53.
        var (rise, run) = (Length * sin, Length * cos);
        Enter(yard =>
        {
            // The centre is moved back along the slope's normal by half the thickness, 0.1, so
            // that the upper face runs exactly from the ground at Start to the height of the
            // landing.
            Block(
                yard,
                new Vec3(0, rise / 2, Start + run / 2) - new Vec3(0, cos, -sin) * 0.1f,
                new(8, 0.2f, Length),
                -degrees
            );
            Block(yard, new(0, rise / 2, Start + run + 5), new(8, rise, 10));
        });
        // The height expected at a given z is the distance past Start times the tangent, kept
        // between the ground and the landing. At 45 degrees and z = 4 it is 2.
        void OnTheSteps() => Assert.InRange(Feet.Y - Math.Clamp((Feet.Z - Start) * sin / cos, 0, rise), -0.1f, 0.3f);

        Hold(Key.W, 0.8f, OnTheSteps);
        Watch(0.2f, OnTheSteps);
        var halfway = Feet;
        // Standing for two seconds halfway up must not let the player slide.
        Host.RunFor(2);
        AssertNear(halfway, Feet, 0.03f);

        Hold(Key.W, 1.2f, OnTheSteps);
        Assert.Equal(rise, Feet.Y, 0.05f);
        // The way up took 2 seconds of running, so 2.4 are enough to get back past the foot.
        Hold(Key.S, 2.4f, OnTheSteps);
        Assert.True(Feet.Z < Start);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.8f, false)]
    public void StepsOntoAKerbButNotAWall(float height, bool climbs)
    {
        // The block's near face is at z = 2, and 1.2 seconds of running covers about 6 units. A
        // player who steps up gets past 5, and one who is stopped stays short of 2.
        Enter(yard => Block(yard, new(0, height / 2, 7), new(8, height, 10)));
        Hold(Key.W, 1.2f);
        Assert.Equal(climbs ? height : 0, Feet.Y, 0.05f);
        Assert.True(climbs ? Feet.Z > 5 : Feet.Z < 2, $"Got to {Feet}.");
    }

    [Fact]
    public void ClimbsALadderHangsOnClimbsDownAndStepsOffAtEitherEnd()
    {
        const float Roof = 5;
        Enter(yard =>
        {
            // The wall's face is at 7.1 - 5 = 2.1, which is also the back of the ladder, so the
            // ladder stands flush against it.
            Block(yard, new(0, Roof / 2, 7.1f), new(8, Roof, 10));
            Block(yard, new(0, Roof / 2, 2), new(1, Roof, 0.2f)).Tag = TagName.LadderTag;
        });
        Hold(Key.W, 1);
        // Lets the climb come to a halt before the hanging position is taken, which must then hold
        // for a second with no key down.
        Host.RunFor(0.1f);
        var hanging = Feet;
        Host.RunFor(1);
        Assert.True(Player.IsClimbing && Feet.Y > 1.5f);
        AssertNear(hanging, Feet);

        // One press has to do for the descent and for walking away from the foot, without sinking
        // into the ground on the way.
        Hold(Key.S, 1.5f, () => Assert.True(Feet.Y > -0.05f));
        Assert.False(Player.IsClimbing);
        Assert.True(Feet.Z < 0.5f, $"Did not leave the foot of the ladder: {Feet}.");

        Put(Player, Vec3.Zero);
        // A single hold covers the run to the ladder, the climb and the step onto the roof.
        Hold(Key.W, 2.6f);
        Assert.Equal(Roof, Feet.Y, 0.05f);
        Assert.True(Feet.Z > 4, $"Did not get onto the roof: {Feet}.");
    }

    [Fact]
    public void ComingAtALadderFromBesideItClimbsTheLadderNotTheWall()
    {
        const float Roof = 5;
        Enter(yard =>
        {
            Block(yard, new(0, Roof / 2, 7.1f), new(8, Roof, 10));
            Block(yard, new(0, Roof / 2, 2), new(1.1f, Roof, 0.2f)).Tag = TagName.LadderTag;
        });
        // Running forward and to the left, along the wall, until the ladder's edge comes within reach.
        Put(Player, new(2, 0, 0.8f));
        (Input.Devices[Key.W], Input.Devices[Key.A]) = (true, true);
        Host.RunUntil(() => Player.IsClimbing, 3);
        (Input.Devices[Key.W], Input.Devices[Key.A]) = (false, false);
        // The ladder ends at 1.1 / 2 = 0.55, so a hold taken beyond 0.6 was taken from outside its
        // edge.
        Assert.True(Player.IsClimbing && Feet.X > 0.6f, $"Took hold at {Feet}, and not from beside the ladder.");

        Hold(Key.W, 1);
        // Climbing must also bring the player in to the ladder's middle.
        Assert.True(MathF.Abs(Feet.X) < 0.3f && Feet.Y > 1, $"Climbed beside the ladder, at {Feet}.");
    }

    [Fact]
    public void DraggingTurnsTheCameraByTheDistanceDraggedEvenWhileRunning()
    {
        Enter();
        var rig = Player.Camera.Require<OrbitRig>();
        Assert.True(Player.Camera.Transform.Position.Z < -4);
        float TurnOf(int frames)
        {
            var before = rig.Heading;
            Drag(new(700, 400), new(300, 0), frames);
            return rig.Heading - before;
        }

        // The same 300 pixels are dragged over 40 frames and then over 5, and both must turn the
        // camera about 90 degrees, so the speed of the drag does not matter.
        Assert.InRange(TurnOf(frames: 40), 80, 100);
        Input.Devices[Key.W] = true;
        Assert.InRange(TurnOf(frames: 5), 80, 100);
        Assert.True(Vec3.Angle(Player.Transform.Forward, Player.Camera.Transform.Forward.Flat) < 10);

        // A drag this long would go past the end of the range, so the elevation must stop at its
        // limit of 0.85.
        Drag(new(700, 600), new(0, -590));
        Assert.Equal(0.85f, rig.Elevation, 0.01f);
    }

    [Fact]
    public void ADragTurnsTheCameraInGameTimeSoASlowedGameTurnsItLess()
    {
        Enter();
        var rig = Player.Camera.Require<OrbitRig>();
        float TurnAt(float scale)
        {
            (Clock.Scale, var before) = (scale, rig.Heading);
            Drag(new(700, 400), new(300, 0));
            // Back to normal before the next measurement, which would otherwise begin at the
            // slowed rate.
            Clock.Scale = 1;
            return rig.Heading - before;
        }

        var full = TurnAt(1);
        var slowed = TurnAt(0.5f);

        Assert.InRange(slowed, 0.1f * full, 0.6f * full);
    }

    [Fact]
    public void ARespawnSetsTheHeadingFromWhereThePlayerFacesATenthOfASecondLater()
    {
        Enter();
        var rig = Player.Camera.Require<OrbitRig>();

        Round.PlayerController.InvokePlayerSpawned();
        // The player is turned after the spawn event, so a heading that matches was read later and
        // not at the event itself.
        Put(Player, Feet, yaw: 70);
        Host.RunFor(0.05f);
        Assert.NotEqual(70 - 180, rig.Heading, 1f);
        Host.RunFor(0.1f);

        // The camera looks from behind, half a turn from the player's yaw. DeltaAngle makes
        // headings a full turn apart count as equal.
        Assert.Equal(0, Maths.DeltaAngle(70 - 180, rig.Heading), 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheIntroTurnsTheOverviewAndFadesToTheControlsUnlessItsObjectGoesFirst(bool goes)
    {
        var intro = new SceneObject("Intro");
        // Apart from the intro's object, so that only the intro's own end can stop its turn.
        var overview = new SceneObject("Overview").Transform;
        var controls = new SceneObject("Controls");
        var view = intro.Add(
            new CameraIntroView
            {
                _cameraRoot = overview,
                _blankImage = new SceneObject("Fade").Add<UiImage>(),
                _controllerContainer = controls,
                _tutorialContainer = new SceneObject("Tutorial"),
                _progressionConfig = new ProgressionConfigSO { IntroTime = 2 },
            }
        );
        view.Setup(null!);
        Host.RunFor(1);
        Assert.False(controls.ActiveSelf);

        if (goes)
            intro.Destroy();
        // The angle is read a step after the destruction, so any later turning would show as a
        // difference.
        Host.Step();
        var halfway = overview.EulerAngles.Y;
        Host.RunFor(2);

        Assert.Equal(goes ? halfway : 90, overview.EulerAngles.Y, 0.5f);
        // An intro that runs its course swaps the overview for the controls. One destroyed midway
        // does neither: the overview stays on and the controls stay hidden.
        Assert.Equal((!goes, goes), (controls.ActiveSelf, overview.SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheGuideLineRunsFromWhereThePlayerIsEachFrameAndGoesWhenTheGoalIsOffTheGround()
    {
        SceneObject goal = null!;
        Enter(yard => goal = yard.AddChild("Goal", new(10, 0, 10)));
        var holder = Player.View.SceneObject.AddChild("Guide");
        var guide = holder.Add(new PlayerTutorialView { lineRenderer = holder.Add<Line>(), target = goal.Transform });
        guide.Setup(Player.Status);
        // The list is fetched once and read after every update, so the test relies on the line
        // changing its points in place.
        var line = guide.lineRenderer.Points;
        foreach (var x in (float[])[-3, 4, 0])
        {
            Put(Player, new(x, 0, 0));
            Host.Step();
            guide.UpdateScript();
            // Heights are left out, because the check is about where on the ground the line begins
            // and ends.
            AssertNear(new(x, 0, 0), line[0] with { Y = 0 }, 0.05f);
            AssertNear(new(10, 0, 10), line[^1] with { Y = 0 }, 0.05f);
        }

        goal.Transform.Position = new(10, 5, 10);
        Host.Step();
        guide.UpdateScript();
        Assert.Empty(line);
    }

    // A ground report turns the player to running or standing even on a ladder, unless it cannot move.
    [Theory]
    [InlineData(false, true, AnimationState.Idle)]
    [InlineData(true, true, AnimationState.Idle)]
    [InlineData(true, false, AnimationState.ClimbUp)]
    public void AGroundReportTurnsThePlayerToStandingEvenOnALadder(bool climbing, bool canMove, AnimationState after)
    {
        Enter();
        // With movement off, a ground report that takes effect leads to Idle and not to Run.
        Player.Move.SetIsMove(false);
        Player.Climb.IsClimmbing = climbing;
        Player.Move.SetCanMove(canMove);
        Player.Animation.ChangeAnimationState(AnimationState.ClimbUp);
        Player.Move.InvokeOnGrounded();
        Assert.Equal(after, Player.Animation.State);
    }

    [Fact]
    public void FootstepsAreHeardWhileRunningOnTheGroundAndNotInAJumpStandingStillOrDead()
    {
        Enter();
        var steps = AudioManager.Current._footStep;
        List<(string When, bool Heard)> heard = [];
        Hold(Key.W, 1);
        heard.Add(("running", steps.IsPlaying));
        Input.Devices[Key.W] = true;
        // W stays down through the jump, so the silence comes from being in the air and not from
        // stopping.
        Press(Key.Space);
        heard.Add(("jumping", steps.IsPlaying));
        Host.RunFor(1.5f);
        heard.Add(("running after landing", steps.IsPlaying));
        Input.Devices[Key.W] = false;
        Host.RunFor(0.5f);
        heard.Add(("standing", steps.IsPlaying));
        Assert.Equal(
            [("running", true), ("jumping", false), ("running after landing", true), ("standing", false)],
            heard
        );

        Input.Devices[Key.W] = true;
        Host.RunFor(0.5f);
        Assert.True(steps.IsPlaying);
        // The key is still held when death is announced, so nothing but the death can silence the
        // steps.
        Player.Died.InvokeDied();
        Host.Step();
        Input.Devices[Key.W] = false;
        Assert.False(steps.IsPlaying);
    }
}
