using static Dunegale.Game.AnimationState;

namespace Dunegale.Content;

/// <summary>The minigames' cards, photographed on their own sets.</summary>
internal static class PlaygroundPictures
{
    public static Sprite Bridge { get; } =
        Of(
            nameof(Bridge),
            eye: new(6.5f, 4.2f, 17),
            target: new(-0.5f, 1.6f, 27),
            stage =>
            {
                CrystalGorge.AddTo(stage);
                GlassPanels.AddTo(stage);
                stage.Pose(Cast.All[0], Jump, 0.4f, new(1.6f, 1.1f, 22.5f), 150);
                stage.Pose(Cast.All[2], Win, 0.3f, new(-1.6f, 0, 26.6f), 150);
            }
        );

    public static Sprite Rope { get; } =
        Of(
            nameof(Rope),
            eye: new(4.2f, 2.4f, 21),
            target: new(0, 3.4f, 34),
            stage =>
            {
                OctopusLagoon.AddTo(stage);
                Boardwalk.AddTo(stage);
                SkippingRope.AddTo(stage).Transform.LocalEulerAngles = new(0, 0, -14);
                stage.Pose(Cast.All[1], Jump, 0.4f, new(0.3f, 1.2f, 26.5f), 165);
                stage.Pose(Cast.All[5], Jump, 0.3f, new(0, 0.8f, 32), 170);
            }
        );

    public static Sprite Showdown { get; } =
        Of(
            nameof(Showdown),
            eye: new(0, 2.6f, -5.4f),
            target: new(0, 1.3f, 2),
            stage =>
            {
                FrontierTown.AddTo(stage);
                ShootingFloor.AddTo(stage);
                Gunslinger(stage, Cast.All[0], new(-1.9f, 0, -0.9f), 105, Palette.Yellow);
                Gunslinger(stage, Cast.All[4], new(2.1f, 0, -0.3f), 250, Palette.Red);
                Gunslinger(stage, Cast.All[7], new(0.2f, 0, 3), 205, Palette.Red);
            }
        );

    private static void Gunslinger(SceneObject stage, CastMember member, Vec3 position, float heading, Color sight)
    {
        Transform figure = stage.Pose(member, Attack_Gun, 0.35f, position, heading);
        AimLine.AddTo(figure.SceneObject, sight);
    }

    private static Sprite Of(string name, Vec3 eye, Vec3 target, Action<SceneObject> dress) =>
        Photo.Of(
            name,
            600,
            400,
            (stage, camera) =>
            {
                dress(stage);
                Atmosphere.Current = stage.Require<FixedSky>().Sky;
                (camera.Backdrop, camera.FieldOfView) = (Backdrop.Sky, 48);
                camera.Transform.SetPose(eye, Quat.LookRotation(target - eye));
            }
        );
}
