/*
 * Lists the gallery's shots and holds the helpers they share. Exhibit wraps a build method in a
 * shot: it makes a stage, a camera and a lawn, lets the method add its objects, then puts up a
 * caption and waits. The build methods leave nothing behind for each other; each gets a new stage.
 */
namespace Dunegale.Playtest;

/// <summary>The framework's geometry and drawing tools, each shown at work on a lawn.</summary>
public sealed partial class Gallery : IShotSet
{
    /// <summary>
    /// Long enough for the limp ragdoll to fall, since physics runs on during the wait.
    /// </summary>
    private const float SettlingSeconds = 1.5f;

    public IEnumerable<Shot> Shots =>
        [
            Exhibit("lettering", "Lettering", Lettering),
            Exhibit("tube", "Tube mesh", Tube),
            Exhibit("texture-mesh", "Mesh from a texture", TextureMesh),
            Exhibit("baked-shadows", "Baked shadows", BakedShadows),
            Exhibit("grid-ground", "Grid ground", GridGround),
            Exhibit("sight-cone", "Sight cone", SightCone),
            Exhibit("ragdoll", "Ragdolls: set, driven and limp", Ragdolls),
            Exhibit("skinned-mesh", "Skinned mesh", SkinnedMesh),
            Exhibit("graph", "Plotted graph", PlottedGraph),
            Exhibit("post-process", "Post-processed view", PostProcessedView),
            Exhibit("volume-lights", "Baked volume of light", VolumeOfLight),
        ];

    /// <summary>
    /// The build method runs when the shot is played, not when Shots is read.
    /// </summary>
    private static Shot Exhibit(string name, string caption, Action<SceneObject, Camera> build) =>
        new(
            $"gallery-{name}",
            game =>
            {
                var stage = new SceneObject("Stage");
                Camera camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 40 });
                // This is the default view. It is set before build, so an exhibit can replace it
                // with its own Aim.
                Aim(camera, new(0, 1.8f, 0), pitch: 14, distance: 13);
                AddLawn(stage);
                build(stage, camera);
                new SceneObject("Caption")
                    .Canvas("Caption", 0)
                    .Label(caption, 40)
                    .Sized(900, 60)
                    .At(Anchor.Top, 0, -16);
                game.Wait(SettlingSeconds);
            }
        );

    /// <summary>
    /// Steps back from the target along the view. A pitch of 14 at distance 13 puts the camera
    /// about 3.1 above the target and 12.6 behind it.
    /// </summary>
    private static void Aim(Camera camera, Vec3 target, float pitch, float distance, float yaw = 0)
    {
        Quat view = Quat.Euler(pitch, yaw, 0);
        camera.Transform.SetPose(target + view * Vec3.Back * distance, view);
    }

    private static void AddLawn(SceneObject stage)
    {
        new Island { HalfSize = new(20, 16) }.AddTo(stage);
        // Nine plants in a shallow arc, from -16.8 to 16.8 in x, with the outer ones 2 nearer the
        // camera. Even numbers are oaks.
        for (int i = -4; i <= 4; i++)
            stage.Place(i % 2 == 0 ? Props.Oak : Props.Bush, new(i * 4.2f, 0, 13.5f - Math.Abs(i) * 0.5f), yaw: i * 70);
    }

    private static Material Striped(Color one, Color other, Vec2 repeats)
    {
        Texture stripes = Texture.Painted(64, 64, uv => uv.Y < 0.5f ? one : other);
        // Tiling above 1 reads past the texture's edge, so it has to repeat for the stripes to go
        // on.
        stripes.Wrap = TextureWrap.Repeat;
        return new()
        {
            Texture = stripes,
            Tiling = new(repeats.X, repeats.Y, 0, 0),
            DoubleSided = true,
        };
    }
}
