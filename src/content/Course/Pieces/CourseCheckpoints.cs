/*
 * Builds a checkpoint's object with its rim, pad, hovering pointer and trigger, and wires them to
 * one of two checkpoint components. Add makes the shared parts, lets Flag or SinkingPad create the
 * component with the fields of its own look, then fills in the common fields and attaches it last.
 * The meshes are made on first use and shared by all checkpoints, so they must not be altered for
 * a single one.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The two looks of a checkpoint: a flag that springs up, and a pad that sinks.</summary>
internal static class CourseCheckpoints
{
    /// <summary>
    /// Its upper face is 0.06 above the origin and its underside 0.24 below, so it is sunk into the
    /// island when left unraised.
    /// </summary>
    private static Mesh Pad =>
        field ??= new MeshBuilder().Cylinder(1.15f, 0.3f, White, 24).At(0, -0.09f, 0).Build("Pad");
    /// <summary>
    /// The tube's inner side reaches in to 1.13, just under the pad's radius of 1.15, which leaves
    /// no gap between them.
    /// </summary>
    private static Mesh Rim => field ??= new MeshBuilder().Torus(1.25f, 0.12f, White, 24).Build("Rim");

    private static Mesh Pole =>
        field ??= new MeshBuilder()
            .Taper(0.34f, 0.22f, 0.3f, Slate)
            .At(0, 0.15f, 0)
            .Cylinder(0.06f, 3, White, 8)
            .At(0, 1.5f, 0)
            .Sphere(0.15f, Gold, 8)
            .At(0, 3.05f, 0)
            .Build("Flagpole");

    /// <summary>
    /// The origin is the upper corner at the pole, so turning the flag's transform swings the cloth
    /// about that corner. The tip points to -x.
    /// </summary>
    private static Mesh Pennant =>
        field ??= new MeshBuilder()
            .Prism([new(0, 0), new(0, -0.9f), new(-1.4f, -0.45f)], 0.07f, White)
            .Build("Pennant");

    /// <summary>
    /// The taper's lower radius is 0, which makes the arrow point down; the box is its shaft and
    /// overlaps the head by 0.03.
    /// </summary>
    private static Mesh Pointer =>
        field ??= new MeshBuilder()
            .Taper(0, 0.36f, 0.5f, Orange, 4)
            .FadingTo(Gold)
            .Faceted()
            .Box(0.24f, 0.36f, 0.24f, Gold)
            .Turned(0, 45, 0)
            .At(0, 0.4f, 0)
            .Build("Pointer");

    /// <summary>Adds the checkpoint of an island. Whoever respawns there is turned half round, so it faces backwards.</summary>
    /// <param name="pole">Where the flag stands, in the world.</param>
    public static SceneObject Add(SceneObject place, Foothold island, int index, Vec3 pole)
    {
        // The half turn sits on the root, so all children inherit it, and a world position has to
        // be converted before it is used below it.
        SceneObject root = place.AddChild("Stand").AddChild($"Checkpoint {index}", localEulerAngles: Vec3.Up * 180);
        root.Layer = GameLayers.Sensor;
        root.Show(Rim);
        SceneObject pad = root.AddChild("Pad");
        MeshRenderer padLook = pad.Show(Pad);
        // Indices 3, 7, 11 and so on get the sinking pad, the rest the flag. The pole's spot is
        // used only by the flag.
        SavingCheckpoint checkpoint = index % 4 == 3 ? SinkingPad(padLook) : Flag(root, padLook, pole);

        SceneObject pointer = root.AddChild("Pointer", Vec3.Up * 3.2f);
        pointer.Show(Pointer, Material.Glowing(Color.White, 0.25f));
        pointer.Add(
            new Ambling
            {
                Bob = Vec3.Up * 0.2f,
                Period = 1.4f,
                Spin = Vec3.Up * 90,
            }
        );
        // From here on the fields belong to the shared base type, so one block serves both looks.
        checkpoint._inactiveObj = pointer;
        checkpoint._mats = [Material.Lit(Red), Material.Glowing(Color.Hex(0x2FCB5A), 0.15f)];
        checkpoint._fxConfetti = root.AddEffect("Confetti", Effects.Celebration, Vec3.Up * 1.5f);
        // The box spans the island's full width and rises from the ground to 5, so a runner who
        // crosses in mid-jump or far to one side still passes through it. It reaches 1.3 before
        // and behind the middle.
        checkpoint._collider = root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vec3.Up * 2.5f,
                Size = new(island.Width, 5, 2.6f),
            }
        );
        // Attached only now, so the component enters the scene with all its fields filled.
        root.Add(checkpoint);
        return root;
    }

    private static CheckPointParkour Flag(SceneObject root, MeshRenderer pad, Vec3 spot)
    {
        // The spot is in world space but a child's position is local to the root, which is turned
        // half round; used unconverted, the flag would land on the wrong side of the island.
        SceneObject pole = root.AddChild("Flagpole", root.Transform.InverseTransformPoint(spot));
        pole.Show(Pole);
        // Begins tilted by 38 degrees, which drops the pennant's tip from 0.45 to about 1.2 below
        // its corner.
        SceneObject flag = pole.AddChild("Flag", Vec3.Up * 2.85f, new(0, 0, 38));
        return new() { _transFlag = flag.Transform, _meshRenderer = [pad, flag.Show(Pennant)] };
    }

    private static CheckPointPlatform SinkingPad(MeshRenderer pad)
    {
        // Raises the pad's upper face from 0.06 to 0.22, which gives it a visible height to sink
        // through. Its underside stays 0.08 below the ground, so no gap opens beneath it.
        pad.Transform.LocalPosition = Vec3.Up * 0.16f;
        return new() { _meshTarget = pad, _transTarget = pad.Transform };
    }
}
