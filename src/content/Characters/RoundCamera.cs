namespace Dunegale.Content;

/// <summary>The camera that follows the player, and the one that sweeps over the map before a disaster.</summary>
internal static class RoundCamera
{
    private const float FieldOfView = 55f;
    private const float WideFieldOfView = 62f;
    private const float DisasterTilt = 9f;

    // With this smoothing a drag turns about 0.3 degrees a pixel, and 400 pixels take the camera from low to high.
    private const float Smoothing = 0.05f;
    private const float HeadingSpeed = 63f;
    private const float ElevationSpeed = 0.45f;
    private const float SteeringSwing = 35f;

    // On the course a touch of the stick towards a bend brings the view round to the next platform.
    private const float CourseSteeringSwing = 80f;

    // High enough to see the next gap over the player's head, and aimed to show more of the way ahead than behind.
    private const float CourseAimHeight = 2.2f;
    private static readonly Orbit _courseOrbit = new(6.6f, 8f);

    private static readonly Vec3 _overview = new(0, 24, -40);

    public static void Add(GamePlayControllerView round, RoundKind kind)
    {
        var holder = round.SceneObject.AddChild("Camera");
        var camera = holder.Add(new Camera { FieldOfView = FieldOfView });
        var rig = holder.Add(new OrbitRig { Obstacles = GameLayers.Solid, Elevation = ElevationFor(kind) });
        if (kind == RoundKind.Course)
            (rig.Middle, rig.AimOffset) = (_courseOrbit, Vec3.Up * CourseAimHeight);
        // A disaster comes from the sky and the horizon; the other rounds are about what is underfoot.
        if (kind == RoundKind.Disaster)
            (camera.FieldOfView, rig.Tilt) = (WideFieldOfView, DisasterTilt);

        holder.Add(new CloseQuartersLens { _camera = camera, _rig = rig });
        holder.Add(new SeeThroughCover { _rig = rig });

        // In blind shoot it holds still while the shots are fired.
        var turning = new CameraControllerMoveView { followCine = rig, smoothTime = Smoothing };
        (turning.rotateXSpeed, turning.rotateYSpeed) = (HeadingSpeed, ElevationSpeed);
        // Where a jump has to go straight, the view holds still.
        turning.rotateFollowYSpeed = kind switch
        {
            RoundKind.Disaster or RoundKind.Battlefield => SteeringSwing,
            RoundKind.Course => CourseSteeringSwing,
            _ => 0,
        };

        var views = holder
            .Add<CameraControllerView>()
            .WithSubViews(
                nameof(CameraController.Self),
                holder.Add(new CameraControllerFollowView { followCine = rig, _camera = camera }),
                holder.Add(turning)
            );
        round.WithSubViews(nameof(GamePlayController.CameraController), views);
    }

    public static void AddIntro(GamePlayControllerView round, ProgressionConfigSO timings, Hud hud)
    {
        var intro = round.SceneObject.AddChild("Intro");
        var turntable = intro.AddChild("Turntable");
        var eye = turntable.AddChild("Overview camera", _overview);
        eye.Transform.LocalRotation = Quat.LookRotation(-_overview);
        eye.Add(new Camera { FieldOfView = FieldOfView, Order = 1 });

        var view = new CameraIntroView
        {
            _cameraRoot = turntable.Transform,
            _blankImage = intro.Canvas("Fade", UiOrder.Tutorial).Sheet(Palette.Ink).Hidden(),
            _controllerContainer = hud.Controls,
            _tutorialContainer = hud.Tutorial,
            _progressionConfig = timings,
        };
        round.WithSubViews(nameof(GamePlayController.CameraController), intro.Add(view));
    }

    private static float ElevationFor(RoundKind kind) =>
        kind switch
        {
            RoundKind.Disaster => 0.38f,
            // Over the heads of a crowd.
            RoundKind.Battlefield => 0.66f,
            _ => 0.5f,
        };
}
