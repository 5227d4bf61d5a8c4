/*
 * Makes the card pictures by building a set, posing figures on it and pointing a camera at them.
 * Each property gives Of its view and a method that dresses the stage; Of passes both on to
 * Photo.Of. The properties have initialisers, so first use of the class runs all three. Poses use
 * the sets' own coordinates and must be moved when a set's measurements change.
 */
using static Dunegale.Game.AnimationState;

namespace Dunegale.Content;

/// <summary>The minigames' cards, photographed on their own sets.</summary>
internal static class PlaygroundPictures
{
    public static Sprite Bridge { get; } =
        Of(
            nameof(Bridge),
            eye: new(3.1f, 3.1f, 18),
            target: new(-0.2f, 1.5f, 26),
            stage =>
            {
                CrystalGorge.AddTo(stage);
                GlassPanels.AddTo(stage);
                // He falls through the 0.5 wide opening between the rows, level with the fourth
                // pair, whose centre is at 21.4.
                stage.Pose(Cast.All[0], Fall, 0.3f, new(0.2f, 0.9f, 22.6f), 140);
                // She stands on the right pane of the fifth pair, which covers z from 24.3 to
                // 27.5.
                stage.Pose(Cast.All[2], Win, 0.3f, new(1.9f, 0, 26.2f), 185);
            }
        );

    public static Sprite Rope { get; } =
        Of(
            nameof(Rope),
            eye: new(2.6f, 1.6f, 21.6f),
            target: new(-0.6f, 4.3f, 34),
            stage =>
            {
                OctopusLagoon.AddTo(stage);
                Boardwalk.AddTo(stage);
                SkippingRope.AddTo(stage).Transform.LocalEulerAngles = new(0, 0, 5);
                // Both figures are over planks: z 26.6 is in the span from 22 to 27.6, and 32 in
                // the one from 29.4 to 35.
                stage.Pose(Cast.All[1], Win, 0.3f, new(0, 1, 26.6f), 150);
                stage.Pose(Cast.All[5], Fall, 0.3f, new(0.5f, 0.8f, 32), 170);
            }
        );

    public static Sprite Showdown { get; } =
        Of(
            nameof(Showdown),
            eye: new(0, 2.3f, -5.3f),
            target: new(0, 1.3f, 2),
            stage =>
            {
                FrontierTown.AddTo(stage);
                ShootingFloor.AddTo(stage);
                Gunslinger(stage, Cast.All[0], new(-1.9f, 0, -0.9f), 100, Palette.Yellow);
                Gunslinger(stage, Cast.All[4], new(2.1f, 0, -0.3f), 250, Palette.Red);
                Gunslinger(stage, Cast.All[7], new(0.2f, 0, 3), 205, Palette.Red);
            }
        );

    private static void Gunslinger(SceneObject stage, CastMember member, Vec3 position, float heading, Color sight)
    {
        Transform figure = stage.Pose(member, Attack_Gun, 0.3f, position, heading).Holding(WeaponModels.SixShooter);
        AimLine.AddTo(figure.SceneObject, sight);
    }

    private static Sprite Of(string name, Vec3 eye, Vec3 target, Action<SceneObject> dress) =>
        Photo.Of(
            name,
            600,
            400,
            (stage, camera) =>
            {
                // Dressing comes first, because the sky is then read from the FixedSky that the
                // set adds to the stage.
                dress(stage);
                Atmosphere.Current = stage.Require<FixedSky>().Sky;
                (camera.Backdrop, camera.FieldOfView) = (Backdrop.Sky, 48);
                camera.Transform.SetPose(eye, Quat.LookRotation(target - eye));
            }
        );
}
