using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The giant who turns the rope: a head beyond the finish, and arms that rise all over the lagoon.</summary>
internal static class Octopus
{
    private const float Sea = OctopusLagoon.SeaLevel;

    private static readonly Color _skin = Color.Hex(0xA45BE0);
    private static readonly Color _flush = Color.Hex(0xD58CF5);

    public static void AddTo(SceneObject set)
    {
        set.Decor("Octopus", Head(), new(0, 10.5f, Boardwalk.FarSide + 24))
            .Add(
                new Ambling
                {
                    Bob = Vec3.Up * 0.5f,
                    Rock = new(0, 3, 4),
                    Period = 3.6f,
                }
            );

        // The near arm comes up from the water ahead of the start and no higher than its handle, so that it leaves the
        // sky over the runners open; the far one arches over the finish.
        AddGrip(set, SkippingRope.NearHandle, side: -1, new(-9, 0, 4), new(0, 6.5f, 0), new(-3, -0.3f, 1.5f));
        AddGrip(set, SkippingRope.FarHandle, side: 1, new(11, 0, 0), new(1.5f, 10, 0), new(5, 2, 0));
        foreach (
            var (x, z, height) in ((float, float, float)[])
                [(13, 19, 7), (-14, 28, 8), (15, 37, 6), (-13, 50, 10), (17, 58, 9)]
        )
            set.Decor(
                    "Arm",
                    Arm(
                        Vec3.Zero,
                        new(-2.5f, height * 0.7f, 0),
                        new(4, height * 1.45f, 0),
                        new(3, height * 0.68f, 0),
                        1.25f
                    ),
                    new(x, Sea - 0.5f, z),
                    x < 0 ? 200 : -20
                )
                .Add(new Ambling { Rock = new(5, 12, 7), Period = 3 + height / 5 });
    }

    private static MeshBuilder Head() =>
        new MeshBuilder()
            .Sphere(8, _skin, 28)
            .Scaled(1.1f, 1, 1)
            .At(0, 1.5f, 0)
            .FadingTo(_flush)
            .Sphere(3.4f, _skin, 14)
            .At(0, -12.5f, 7)
            .Around(8)
            .Taper(8, 5.5f, 9, _skin, 20)
            .At(0, -8.5f, 0)
            .Sphere(2.1f, White, 16)
            .Scaled(1, 1.15f, 0.5f)
            .At(3.3f, 2.3f, -7.2f)
            .Mirrored()
            .Sphere(1.2f, Iron, 14)
            .Scaled(1, 1.15f, 0.5f)
            .At(3, 1.9f, -8)
            .Mirrored()
            .Sphere(0.38f, White, 8)
            .At(2.6f, 2.5f, -8.5f)
            .Repeated(2, Vec3.Left * 6)
            .Sphere(1.2f, Pink, 10)
            .Scaled(1.2f, 0.7f, 0.4f)
            .Turned(0, -35, 0)
            .At(5.5f, -0.5f, -6)
            .Mirrored()
            .Torus(0.7f, 0.55f, Pink)
            .Turned(90, 0, 0)
            .At(0, -0.3f, -8)
            .Lathe([new(0, 0), new(3.4f, 0), new(4, 1.5f), new(3.1f, 1.2f), new(2.4f, 2.5f), new(0, 3)], White, 18)
            .Turned(-8, 0, -14)
            .At(1.6f, 8.3f, -0.8f)
            .Cylinder(3.6f, 0.5f, Blue, 18)
            .Turned(-8, 0, -14)
            .At(1.7f, 8.7f, -0.85f);

    /// <summary>An arm that arches over a jetty from the water beside it and winds round a handle.</summary>
    /// <param name="from">Where it leaves the water, from below the handle.</param>
    /// <param name="rise">Its first bend, from where it leaves the water.</param>
    /// <param name="reach">Its second bend, from the handle.</param>
    private static void AddGrip(SceneObject set, Vec3 handle, int side, Vec3 from, Vec3 rise, Vec3 reach)
    {
        var root = new Vec3(handle.X, Sea - 0.5f, handle.Z) + from;
        MeshBuilder arm = Arm(root, root + rise, handle + reach, handle + Vec3.Up * 0.5f, 1.4f)
            .Torus(0.5f, 0.5f, _flush)
            .Turned(90, 0, 0)
            .At(handle + Vec3.Back * 0.45f)
            .Repeated(3, Vec3.Forward * 0.45f);
        // It arches over the jetty, and so over the camera's line to the player.
        set.Decor("Turning arm", arm).Add<SeeThroughWhenInTheWay>();
    }

    /// <summary>A tapering arm along a cubic curve, with suckers on the side that faces the start.</summary>
    private static MeshBuilder Arm(Vec3 root, Vec3 first, Vec3 second, Vec3 tip, float girth)
    {
        const int Joints = 22;
        var model = new MeshBuilder().Torus(girth * 1.25f, 0.45f, White).At(root + Vec3.Up * 0.5f);
        for (int joint = 1; joint <= Joints; joint++)
        {
            (float before, float share) = ((joint - 1f) / Joints, (float)joint / Joints);
            (Vec3 from, Vec3 to) = (At(before), At(share));
            Color color = Color.Lerp(_skin, _flush, share);
            model
                .Taper(Radius(before), Radius(share), Vec3.Distance(from, to), color)
                .Turned(Quat.FromTo(Vec3.Up, to - from))
                .At((from + to) / 2)
                .Sphere(Radius(share), color)
                .At(to);
            if (joint % 2 == 0)
                model
                    .Sphere(Radius(share) * 0.45f, Blossom, 8)
                    .Scaled(1, 1, 0.5f)
                    .At(to + Vec3.Back * (Radius(share) * 0.9f));
        }

        return model;

        float Radius(float share) => girth * Maths.Lerp(1, 0.26f, share);

        Vec3 At(float t)
        {
            float u = 1 - t;
            return root * (u * u * u) + first * (3 * u * u * t) + second * (3 * u * t * t) + tip * (t * t * t);
        }
    }
}
