/*
 * Holds the common start and end of building a prop, and puts props into a scene. A recipe takes
 * Model and finishes with AsProp. Place then makes a child with a renderer, adds TallProp if it
 * rises above a character, and a box collider if the prop has a solid size.
 */
namespace Dunegale.Content;

/// <summary>The scenery of every mode: <c>parent.Place(Props.Oak, position)</c>.</summary>
public static partial class Props
{
    public static SceneObject Place(this SceneObject parent, Prop prop, Vec3 position, float yaw = 0, float scale = 1)
    {
        SceneObject placed = parent.AddChild(prop.Mesh.Name, position, Vec3.Up * yaw);
        placed.Transform.LocalScale = Vec3.One * scale;
        MeshRenderer look = placed.Show(prop.Mesh, WorldMaterials.Paint);
        (look.Tint, look.CastsShadows) = (Palette.VariationAt(position), prop.CastsShadows);
        if (prop.Mesh.Bounds.Max.Y * scale > CharacterFrame.Height)
            placed.Add(new TallProp { _look = look });
        // Raising the centre by half the height stands the box on the ground: a height of 3 puts
        // it at 1.5.
        if (prop.Solid is { } size)
            SolidOf(placed, size).Add(new BoxCollider { Size = size, Center = Vec3.Up * (size.Y / 2) });
        return placed;
    }

    // A pole hardly hides the player, and would yank the camera in as it passes.
    private static SceneObject SolidOf(SceneObject placed, Vec3 size)
    {
        // The limits are strict: a lamp of 0.25 by 3 is a pole, a palm of 0.5 by 2.6 is not.
        if (size is not { X: < 0.5f, Z: < 0.5f, Y: > 2 })
            return placed;
        SceneObject pole = placed.AddChild("Pole");
        pole.Layer = GameLayers.Fence;
        return pole;
    }

    private static MeshBuilder Model => new();

    /// <summary>
    /// The name is that of the member that calls AsProp, so for Oak, built within Tree, it is Tree.
    /// </summary>
    private static Prop AsProp(
        this MeshBuilder model,
        Vec3? solid = null,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) => new(model.Build(name), solid);

    private static Prop Shadowless(this Prop prop) => prop with { CastsShadows = false };
}
