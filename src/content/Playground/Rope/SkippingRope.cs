/*
 * Builds a rope that swings about the line between two handles, with its straight part marked as a
 * trap. `AddTo` joins the points from `Knots` into one striped model, hangs it at handle height
 * and returns the `RotationManager`, through which a caller can reach the speed. Knots and sensor
 * are both measured from that axis, so they must change together.
 */
using static Dunegale.Content.Boardwalk;

namespace Dunegale.Content;

/// <summary>The rope: a loop round the line between its handles, whose straight part skims the whole walkway.</summary>
internal static class SkippingRope
{
    /// <summary>High enough for the camera to pass under the near handle.</summary>
    public const float HandleHeight = 7;

    private const float UsualSpeed = 190;
    private const float Clearance = 0.32f;
    /// <summary>
    /// The arm from the axis to the straight part: 7 - 0.32 = 6.68, so at the bottom of a turn the
    /// rope's centre line is 0.32 above the set's origin.
    /// </summary>
    private const float Swing = HandleHeight - Clearance;
    private const float Thickness = 0.2f;
    private const float Bend = 3;
    private const float From = NearSide + 1.5f;
    private const float To = FarSide - 1.5f;

    public static Vec3 NearHandle => new(0, HandleHeight, From - Bend - 0.9f);
    public static Vec3 FarHandle => new(0, HandleHeight, To + Bend + 0.9f);

    public static RotationManager AddTo(SceneObject set)
    {
        var model = new MeshBuilder();
        Vec3[] knots = [.. Knots()];
        for (int i = 1; i < knots.Length; i++)
        {
            Color stripe = i % 2 == 0 ? Palette.Red : Palette.White;
            model.Rod(knots[i - 1], knots[i], Thickness, stripe).Sphere(Thickness * 1.15f, Palette.Red, 8).At(knots[i]);
        }

        // The model's origin already lies at handle height, so a handle's own height is dropped.
        foreach (Vec3 handle in (Vec3[])[NearHandle, FarHandle])
            model.Capsule(0.34f, 2.4f, Palette.Yellow).Turned(90, 0, 0).At(handle.Flat);

        SceneObject rope = set.Decor(
            "Rope",
            model,
            Vec3.Up * HandleHeight,
            material: Material.Glowing(Color.White, 0.2f)
        );
        rope.Add(new Body { IsKinematic = true });
        // The bends are harmless: they rise too high to be jumped.
        rope.Sensor("Lash", new(0, -Swing, (From + To) / 2), new(2 * Thickness, 2 * Thickness, To - From)).Tag =
            TagName.TrapTag;
        return rope.Add(new RotationManager { baseSpeed = UsualSpeed });
    }

    /// <summary>
    /// Yields 8 + 32 + 9 = 49 points from near to far. The first two loops stop one short because
    /// the next loop starts at that very point, and a repeat would make a rod of no length.
    /// </summary>
    private static IEnumerable<Vec3> Knots()
    {
        const int BendKnots = 8;
        const int StraightKnots = 32;
        for (int i = 0; i < BendKnots; i++)
            yield return OnBend(i, From, -1);
        for (int i = 0; i < StraightKnots; i++)
            yield return new(0, -Swing, Maths.Lerp(From, To, (float)i / StraightKnots));
        for (int i = BendKnots; i >= 0; i--)
            yield return OnBend(i, To, 1);

        static Vec3 OnBend(int knot, float end, int outwards)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI / 2 * knot / BendKnots);
            return new(0, -Swing * sin, end + outwards * Bend * cos);
        }
    }
}
