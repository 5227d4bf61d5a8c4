namespace Dunegale.Content;

/// <summary>The corner of the island behind the home screen.</summary>
internal static class HomeIsland
{
    /// <summary>Adds the scenery and its camera, and returns the place where the character stands.</summary>
    public static Transform AddTo(SceneObject scene)
    {
        var island = scene.AddChild("Home island");
        island.Show(new MeshBuilder().Cylinder(9, 1, ToyColors.Lime, 32).At(0, -0.5f, 3).Build());
        island.AddChild("Camera", new(1.42f, 2.3f, -6.3f), new(9, 0, 0)).Add(new Camera { FieldOfView = 36 });
        return island.AddChild("Stand", Vec3.Zero, new(0, 160, 0)).Transform;
    }
}
