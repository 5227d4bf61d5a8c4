/*
 * Builds the scenery behind the home screen: the island, a garden, a boat, a camera and the plinth
 * on which the character stands. AddTo puts it all under one object and returns the stand's
 * transform, which HomeScene passes to the view that shows the character.
 */
namespace Dunegale.Content;

/// <summary>The corner of the island behind the home screen.</summary>
internal static class HomeIsland
{
    /// <summary>
    /// Used for both the mesh and the stand, so the character's feet stay on top when it changes.
    /// </summary>
    private const float PlinthHeight = 0.24f;

    /// <summary>
    /// Three stacked discs, each placed by its middle. The top one is 0.1 high and sits 0.05 below
    /// PlinthHeight, so its upper face lies at exactly 0.24.
    /// </summary>
    private static readonly Mesh _plinth = new MeshBuilder()
        .Cylinder(1.15f, 0.14f, Palette.Cobble, 32)
        .At(0, 0.05f, 0)
        .Cylinder(0.92f, 0.18f, Palette.Orange, 32)
        .At(0, 0.13f, 0)
        .Cylinder(0.8f, 0.1f, Palette.Yellow, 32)
        .At(0, PlinthHeight - 0.05f, 0)
        .Build("Plinth");

    private static readonly Mesh _steppingStone = new MeshBuilder()
        .Cylinder(0.42f, 0.08f, Palette.Cobble, 7)
        .Build("Stepping stone");

    /// <summary>Adds the scenery and its camera, and returns the place where the character stands.</summary>
    public static Transform AddTo(SceneObject scene)
    {
        var island = scene.AddChild("Home island");
        new Island { Center = new(1, 0, 0), HalfSize = new(19, 14) }.AddTo(island);
        AddGarden(island);
        island
            .Place(Props.SailingBoat(Palette.Red), new(-7, Island.SeaLevel, 46), 70)
            .Add(new Ambling { Bob = new(0, 0.1f, 0), Rock = new(2, 0, 3) });
        // Stands 1.42 to the side of the plinth without turning towards it, which keeps the
        // character out of the middle, where the cards would crowd it.
        island.AddChild("Camera", new(1.42f, 2.3f, -6.3f), new(9, 0, 0)).Add(new Camera { FieldOfView = 36 });
        island.AddChild("Plinth").Show(_plinth, WorldMaterials.Paint);
        return island.AddChild("Stand", Vec3.Up * PlinthHeight, new(0, 160, 0)).Transform;
    }

    private static void AddGarden(SceneObject island)
    {
        (Prop Prop, float X, float Z, float Yaw, float Scale)[] garden =
        [
            (Props.Cherry, -6.4f, 9, 20, 0.8f),
            (Props.Oak, -10.5f, 8, 0, 0.9f),
            (Props.Palm, 5.9f, 12.5f, 200, 0.8f),
            (Props.Palm, 9, 12, 60, 0.62f),
            (Props.AppleTree, 11.5f, 9, 0, 0.85f),
            (Props.Bush, -4.4f, 5.6f, 0, 0.9f),
            (Props.Bush, 1.6f, 7, 80, 0.8f),
            (Props.Bush, 8, 5, 30, 1),
            (Props.Lamp, -3.1f, 6.4f, 0, 0.85f),
            (Props.Bench, -5.6f, 4, -35, 0.85f),
            (Props.Barrel, 2.9f, 5.6f, 0, 0.8f),
            (Props.Crate, 3.9f, 5.9f, 20, 0.8f),
            (Props.Rock, -2.6f, 12.6f, 0, 0.6f),
            (Props.Poppies, -1.7f, 0.9f, 0, 0.9f),
            (Props.Daisies, 1.3f, 1.6f, 0, 0.9f),
            (Props.Buttercups, -2.5f, 3, 0, 1),
            (Props.Daisies, -1.2f, -0.8f, 40, 0.7f),
            (Props.Poppies, 5.4f, 1, 0, 1),
            (Props.Tuft, 1.3f, -0.5f, 0, 0.7f),
            (Props.Tuft, -2.8f, 1.4f, 50, 0.9f),
            (Props.Tuft, 0.8f, 4.4f, 90, 1),
        ];
        foreach (var (prop, x, z, yaw, scale) in garden)
            island.Place(prop, new(x, 0, z), yaw, scale);
        // Panel -1 is left out, which opens a gap in the fence for the path of stones.
        foreach (int panel in (int[])[-6, -5, -4, -3, -2, 0, 1, 2, 3, 4, 5, 6])
            island.Place(Props.PicketFence, new(panel * Props.FenceLength, 0, 10.5f));
        // The stones zigzag by 0.3 while drifting sideways: the first lies at x -0.5, z 2, the
        // second at x -0.4, z 3.2, and the last at x -1.6, z 10.4, just short of the fence at
        // 10.5.
        for (int step = 0; step < 8; step++)
            island
                .AddChild(
                    "Stone",
                    new(-0.5f - 0.2f * step + 0.3f * (step % 2), 0, 2 + 1.2f * step),
                    new(0, 40 * step, 0)
                )
                .Show(_steppingStone, WorldMaterials.Paint);
    }
}
