namespace Dunegale.Content;

/// <summary>Pictures rendered from the real models, each taken once, when it is first shown in a window.</summary>
public static class Photo
{
    // Nothing else is on this layer, so a photo can be staged in the middle of whatever scene is loaded.
    private const int StudioLayer = Layers.Count - 1;
    private const float LensAngle = 22;

    /// <summary>A picture of whatever is put on a stage; nothing on the stage runs, it is only looked at.</summary>
    /// <param name="name">The picture's name.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="arrange">Fills the stage and aims the camera, which starts with a clear backdrop; weather that it sets lasts only for the picture.</param>
    public static Sprite Of(string name, int width, int height, Action<SceneObject, Camera> arrange)
    {
        Texture? taken = null;
        return Sprite.Of(name, width, height, () => taken ??= Take(width, height, arrange));
    }

    /// <summary>A square picture of one mesh, which fills it.</summary>
    public static Sprite Of(string name, Func<Mesh> mesh, Vec3 viewAngles, Material? material = null) =>
        Of(name, 256, 256, (stage, camera) => camera.Frame(stage.Show(mesh(), material).Bounds, viewAngles));

    /// <summary>Looks at a point from so far away that the picture shows a given height of the world.</summary>
    public static void Aim(this Camera camera, Vec3 target, Vec3 viewAngles, float height)
    {
        camera.Transform.EulerAngles = viewAngles;
        float distance = height / 2 / MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        camera.Transform.Position = target - camera.Transform.Forward * distance;
    }

    private static Texture Take(int width, int height, Action<SceneObject, Camera> arrange)
    {
        var stage = SceneObject.CreateDormant("Stage");
        var studio = new SceneObject("Studio");
        var camera = studio
            .AddChild("Camera")
            .Add(
                new Camera
                {
                    Enabled = false,
                    FieldOfView = LensAngle,
                    Backdrop = Backdrop.Color,
                    Mask = LayerMask.Of(StudioLayer),
                }
            );
        var weather = Atmosphere.Current;
        arrange(stage, camera);
        foreach (var node in stage.SelfAndDescendants())
        {
            node.Layer = StudioLayer;
            foreach (var part in node.Components.Where(part => part is not (Transform or Renderer)).ToArray())
                part.DestroyNow();
        }
        stage.Transform.SetParent(studio.Transform);
        var picture = camera.Capture(width, height);
        studio.DestroyNow();
        if (Atmosphere.Current != weather)
            Atmosphere.Current = weather;
        return picture;
    }
}
