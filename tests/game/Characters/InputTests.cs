/*
 * Feeds touches, mouse drags, keys and a stick to the input code and checks what the camera, the
 * recorder and a free walker make of them. Local helpers shape the raw input: Touch adds two
 * fingers for one step and turns the camera by hand, and Aim presses the stick at a given
 * direction. Each test then reads the resulting heading, samples or position.
 */
namespace Dunegale.Game.Tests;

public sealed class InputTests : YardTest
{
    [Theory]
    [InlineData(200, 900, 1)]
    [InlineData(900, 200, -1)]
    [InlineData(200, 400, 0)]
    public void OfTwoFingersOnlyTheOneOnTheRightHalfTurnsTheCamera(float firstX, float secondX, int way)
    {
        Enter();
        var turning = Scenes.Find<CameraControllerMoveView>()!;
        var rig = Player.Camera.Require<OrbitRig>();
        Round.CameraJoystick.OnPointerDown(new PointerData { Position = new(firstX, 300) });

        Touch(TouchPhase.Stationary, TouchPhase.Began);
        // The heading is taken after the fingers land, so the pointer press and the touch
        // beginning do not count towards the turn.
        var before = rig.Heading;
        Touch(TouchPhase.Moved, TouchPhase.Moved);

        // The two fingers drag opposite ways, so the turn tells which of them turned the camera.
        Assert.Equal(way, MathF.Sign(rig.Heading - before));

        void Touch(TouchPhase first, TouchPhase second)
        {
            Host.Step();
            Input.AddTouch(new(5, first, new(firstX, 300), Vec2.Left * 30));
            Input.AddTouch(new(6, second, new(secondX, 300), Vec2.Right * 30));
            turning.Turn();
        }
    }

    [Fact]
    public void WhileTheKeysRunTheMouseTurnsTheCameraFromTheLeftHalfToo()
    {
        Enter();
        Vec3 view = Player.Camera.Transform.Forward;

        Input.Devices[Key.W] = true;
        // The drag starts at x = 300, on the half where a finger would not turn the camera.
        Drag(new(300, 500), new(200, 0));

        Assert.True(Vec3.Angle(view, Player.Camera.Transform.Forward) > 15);
    }

    [Fact]
    public void TheRecorderSamplesARunAndAJumpFiveTimesASecond()
    {
        Enter();
        var recorder = new SceneObject().Add<KeyHoldRecorder>();

        recorder.StartRecording();
        Hold(Key.W, 0.5f);
        Press(Key.Space);
        Host.RunFor(0.45f);
        recorder.StopRecording();
        // A recorder still running would add about five samples here and break the count below.
        Host.RunFor(1);

        List<KeyEvent> route = recorder.GetRecords();
        // Samples fall at 0, 0.2, 0.4, 0.6 and 0.8 seconds. The jump comes just after 0.5, so the
        // last two carry it.
        Assert.Equal([0, 1, 2, 3, 4], route.Select(sample => Maths.RoundToInt(sample.time / 0.2f)));
        Assert.Equal([false, false, false, true, true], route.Select(sample => sample.isJump));
        Assert.Equal((Vec2.Up, Vec2.Zero), (route[1].joystickInput, route[4].joystickInput));
        AssertNear(Vec3.Forward, route[1].desiredDirection, 0.05f);
    }

    [Fact]
    public void FreeMovementFollowsTheWorldsAxesAndTurnsOnlyForADiagonalAim()
    {
        var area = new SceneObject().Canvas("Screen").Area("Aim");
        var stick = area.With(new FixedJoystick { Background = area.Area("Base").Sized(200, 200) });
        var walker = new SceneObject();
        walker.Add<CharacterMover>();
        walker.Add(new CharacterMovement { m_inpul_Right = stick });
        Host.Step();

        Aim(new(1, 0));
        Assert.Equal(0, walker.Transform.EulerAngles.Y);
        Aim(new(1, -1));
        // An aim of x = 1 and z = -1 lies 135 degrees round from forward.
        Assert.Equal(135, walker.Transform.EulerAngles.Y, 1f);

        Hold(Key.W, 1);
        // The walker still faces 135 degrees, yet W takes it straight along the world's z axis.
        AssertNear(new(0, 0, 5), walker.Transform.Position, 0.1f);

        void Aim(Vec2 direction)
        {
            // Maps a direction from -1..1 to 0..1 across the base, so (1, -1) becomes (1, 0), one
            // of its corners.
            stick.OnPointerDown(new() { Position = stick.Background.ToScreen((direction + Vec2.One) / 2) });
            Host.RunFor(1.5f);
        }
    }
}
