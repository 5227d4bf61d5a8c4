/*
 * Extension methods that the sets chain onto a scene object or a mesh builder. Decor turns a model
 * into a visible child, and Terrace and FinishGate build on it; Solid and Sensor add the boxes
 * that make ground or triggers. Walking surfaces have their top at height 0, and z runs from the
 * start towards the finish. Frame stands apart: it adjusts the camera of a round that has already
 * been assembled.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The pieces that the minigames' sets share.</summary>
internal static class Fairground
{
    /// <summary>
    /// Terrace lays whole tiles only, so a width or depth that is no multiple of this makes the
    /// last row reach past the rim.
    /// </summary>
    private const float TileSize = 2;

    private static readonly Color[] _flagColors = [Red, Yellow, Teal, White, Pink, Blue];

    /// <summary>Adds something to look at that nothing touches.</summary>
    public static SceneObject Decor(
        this SceneObject parent,
        string name,
        MeshBuilder model,
        Vec3 position = default,
        float yaw = 0,
        Material? material = null
    ) =>
        parent
            .AddChild(name, position, Vec3.Up * yaw)
            .Show(model.Build(name), material ?? WorldMaterials.Paint)
            .SceneObject;

    /// <summary>A chequered floor with a rim, its top at height 0.</summary>
    public static void Terrace(
        this SceneObject parent,
        float from,
        float to,
        float width,
        Color light,
        Color dark,
        Color rim
    )
    {
        const float Thickness = 0.9f;
        float depth = to - from;
        // The rim's top lies 0.08 below the tiles, so the two never share a surface and flicker.
        var model = new MeshBuilder()
            .Box(width + 0.5f, Thickness, depth + 0.2f, rim, 0.15f)
            .At(0, -0.08f - Thickness / 2, 0);
        for (int column = 0; column < width / TileSize; column++)
        for (int row = 0; row < depth / TileSize; row++)
        {
            // Tiles are placed around the middle of the terrace, because the finished model is
            // moved there as a whole. At width 14 the seven columns are centred from -6 to 6.
            var centre = new Vec3((column + 0.5f) * TileSize - width / 2, -0.15f, (row + 0.5f) * TileSize - depth / 2);
            model
                .Box(TileSize, 0.3f, TileSize, ((column + row) % 2 == 0 ? light : dark) * VariationAt(centre))
                .At(centre);
        }

        parent.Decor(nameof(Terrace), model, Vec3.Forward * (from + to) / 2).Solid(new(width, Thickness, depth));
    }

    /// <summary>Makes an object ground to stand on, in a box that hangs below its origin.</summary>
    public static void Solid(this SceneObject floor, Vec3 size)
    {
        floor.Layer = GameLayers.Ground;
        // The box is lowered by half its height, which leaves its top at the object's origin,
        // where feet should rest.
        floor.Add(new BoxCollider { Size = size, Center = Vec3.Down * (size.Y / 2) });
    }

    /// <summary>Widens and lifts the round's camera, so that the whole of a minigame is in view at once.</summary>
    public static void Frame(this GamePlayControllerView round, Orbit orbit, float aimHeight)
    {
        const float WideAngle = 60;
        // The rig must already exist below the round, active or not; without one the next line
        // fails on null.
        OrbitRig rig = round.GetInChildren<OrbitRig>(includeInactive: true)!;
        (rig.Middle, rig.Elevation, rig.AimOffset) = (orbit, 0.5f, Vec3.Up * aimHeight);
        rig.Require<Camera>().FieldOfView = WideAngle;
    }

    /// <summary>
    /// Adds a trigger box centred on the given point and returns its object, so that the caller can
    /// add a component or a tag.
    /// </summary>
    public static SceneObject Sensor(this SceneObject parent, string name, Vec3 centre, Vec3 size)
    {
        SceneObject sensor = parent.AddChild(name, centre);
        sensor.Layer = GameLayers.Sensor;
        sensor.Add(new BoxCollider { IsTrigger = true, Size = size });
        return sensor;
    }

    /// <summary>Ends every fall below a height.</summary>
    public static void KillBelow(this SceneObject parent, float height) =>
        parent.Sensor("Kill floor", Vec3.Up * (height - 10), new(400, 20, 400)).Tag = TagName.TrapTag;

    /// <summary>A point on a line that hangs between two others.</summary>
    public static Vec3 Sagging(Vec3 from, Vec3 to, float sag, float share) =>
        Vec3.Lerp(from, to, share) + Vec3.Down * (4 * sag * share * (1 - share));

    /// <summary>
    /// Hangs flags along a parabola that drops by sag at the middle and by nothing at the ends,
    /// with one straight piece of cord for each flag.
    /// </summary>
    public static MeshBuilder Bunting(this MeshBuilder model, Vec3 from, Vec3 to, float sag = 0.7f)
    {
        // Rounding up keeps the spacing at 0.85 or less before sag: a distance of 10 gives 12
        // flags.
        int count = Maths.CeilToInt(Vec3.Distance(from, to) / 0.85f);
        // The flags face sideways from the line, level even if it slopes. The ends must differ in
        // x or z, or there is no direction to turn to.
        Quat facing = Quat.LookRotation(Vec3.Cross((to - from).Flat, Vec3.Up));
        for (int i = 0; i < count; i++)
        {
            (Vec3 a, Vec3 b) = (Sagging(from, to, sag, (float)i / count), Sagging(from, to, sag, (i + 1f) / count));
            model
                .Rod(a, b, 0.025f, Cream, 4)
                .Prism([new(-0.3f, 0), new(0.3f, 0), new(0, -0.65f)], 0.03f, _flagColors[i % _flagColors.Length])
                .Turned(facing)
                .At((a + b) / 2);
        }

        return model;
    }

    /// <summary>A striped gate over a chequered line.</summary>
    public static void FinishGate(this SceneObject parent, float z, Color paint)
    {
        const float HalfWidth = 4.5f;
        const float Height = 4.6f;
        const float Square = 0.5f;
        // Four painted bands, slightly wider than the posts and one unit apart, make the stripes.
        // The model has no collider; the trigger that CrossingRound adds starts at the same z when
        // both are given the same finish.
        var model = new MeshBuilder()
            .Cylinder(0.3f, Height, White)
            .At(HalfWidth, Height / 2, 0)
            .Mirrored()
            .Cylinder(0.33f, 0.5f, paint)
            .At(HalfWidth, 0.25f, 0)
            .Repeated(4, Vec3.Up)
            .Mirrored()
            .Box(2 * HalfWidth + 1.2f, 1.7f, 0.5f, paint, 0.2f)
            .At(0, Height, 0)
            .Sphere(0.45f, Yellow)
            .At(HalfWidth, Height + 1.2f, 0)
            .Mirrored();
        // Eighteen columns by three rows, centred on the line; the squares rise only 0.02 above
        // the ground.
        for (int column = 0; column < 2 * HalfWidth / Square; column++)
        for (int row = 0; row < 3; row++)
            model
                .Box(Square, 0.04f, Square, (column + row) % 2 == 0 ? White : Iron, 0)
                .At((column + 0.5f) * Square - HalfWidth, 0, (row - 1) * Square);

        // The sign hangs 0.3 towards the start, just clear of the beam's face at 0.25.
        parent
            .Decor("Finish gate", model, Vec3.Forward * z)
            .AddChild("Sign", new Vec3(0, Height, -0.3f))
            .Add(new WorldLabel { Text = "FINISH", FontSize = 1.5f });
    }
}
