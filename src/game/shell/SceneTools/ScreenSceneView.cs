/*
 * TakeShot shows one child at a time, captures it through the main camera and writes a PNG named
 * after it, so children that share a name overwrite each other's picture.
 */
namespace Dunegale.Game;

/// <summary>An authoring tool that photographs each child of an object on a transparent background.</summary>
public sealed class ScreenSceneView : Component
{
    [Stored]
    public Vec2Int Size { get; set; }

    [Stored]
    public SceneObject Containers { get; set; } = null!;

    /// <summary>In the authoring project, beside its other assets.</summary>
    private const string Folder = "Assets/Screenshots";

    public void TakeShot()
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera to take the shots with.");
        foreach (var child in Containers.Transform.Children)
        {
            child.SetShown(true);
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(Path.Combine(Folder, $"{child.Name}.png"), CaptureTransparent(camera).ToPng());
            // Hidden again to stay out of the next shots; children still to come must start hidden
            // for the same reason.
            child.SetShown(false);
        }
    }

    private Texture CaptureTransparent(Camera camera)
    {
        // Kept so that the camera gets its own backdrop back after the shot.
        var before = (camera.Backdrop, camera.Background);
        (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Clear);
        var picture = camera.Capture(Size.X, Size.Y);
        (camera.Backdrop, camera.Background) = before;
        return picture;
    }
}
