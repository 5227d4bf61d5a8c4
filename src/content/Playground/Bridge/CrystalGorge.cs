/*
 * Builds the scenery for the glass bridge: a terrace at either end, each on a sea stack, cables
 * and lanterns along the span, a castle behind the finish, and more stacks and balloons around.
 * Positions along the bridge come from the measurements in GlassPanels, so the terraces, cables
 * and castle follow when the span changes, while the distant stacks and balloons have fixed
 * places. Helpers model one side and mirror it where the two sides match. Stacks and crystals take
 * a variant number that turns them, so that repeated shapes look different.
 */
using static Dunegale.Content.GlassPanels;
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>The glass bridge's setting: sea stacks grown over with crystals, a castle, and lanterns at dusk.</summary>
internal static class CrystalGorge
{
    /// <summary>
    /// Lies 4 past the far edge of the glass, on the terrace that runs on to 12, and the gate is
    /// placed at the same value.
    /// </summary>
    public const float Finish = FarSide + 4;

    private const float SeaLevel = -20;
    private const float PylonHeight = 8;
    private const float PylonOffset = HalfSpan + 1.1f;

    private static readonly Color _violet = Color.Hex(0x7A5FD0);
    private static readonly Color _cliff = Color.Hex(0x5B55A8);
    private static readonly Material _gleam = Material.Glowing(Color.White, 0.35f);

    private static readonly Atmosphere _dusk = new()
    {
        Zenith = Color.Hex(0x5B55D6),
        Horizon = Color.Hex(0xFFC2D6),
        Cloud = Color.Hex(0xFFE3E0),
        CloudShade = Color.Hex(0xD39BE0),
        Sunlight = new(0.46f, 0.36f, 0.3f),
        SkyLight = new(0.64f, 0.63f, 0.82f),
        FogStart = 50,
        FogEnd = 300,
    };

    public static void AddTo(SceneObject set)
    {
        set.Add(new FixedSky { Sky = _dusk });
        Island.AddOpenSea(set, SeaLevel);
        // This is 11 above the sea, so a fall ends before it reaches the water.
        set.KillBelow(-9);

        set.Terrace(NearSide - 12, NearSide, 14, White, Lilac, _violet);
        set.Terrace(FarSide, FarSide + 12, 14, White, Lilac, _violet);
        AddStack(set, new(0, -0.9f, NearSide - 7), 7.5f, 0);
        // With its centre 14 past the far side and a radius of 14, it starts at the terrace's edge
        // and also carries the castle, 16 past it.
        AddStack(set, new(0, -0.9f, FarSide + 14), 14, 1);
        set.FinishGate(Finish, Pink);
        AddCables(set);
        AddCastle(set, FarSide + 16);

        // The side is both the sign of x and the sign of the turn, so the two rows mirror each
        // other.
        foreach (int side in (int[])[-1, 1])
        {
            set.Place(Props.Cherry, new(side * 9.5f, -0.9f, FarSide + 9), side * 40, 1.3f);
            set.Place(Props.Lamp, new(side * 6.3f, 0, NearSide - 0.8f));
            set.Place(Props.Bench, new(side * 6.2f, 0, -2), side * 90);
        }

        (Vec3 Top, float Radius)[] stacks =
        [
            (new(-15, -6, 15), 3.6f),
            (new(16, -8, 20), 4.2f),
            (new(-20, -3, 35), 5),
            (new(21, -2, 43), 4.6f),
            (new(-9, -14, 27), 2.6f),
            (new(8, -15, 34), 2.4f),
            (new(-36, 2, 62), 7),
            (new(42, 0, 70), 8),
            (new(-44, -5, 30), 6),
            (new(40, -7, 24), 5),
            (new(-26, -4, -16), 6),
            (new(24, -6, -20), 5),
        ];
        // The index picks the crystals' colour and the turn of both models, so reordering the list
        // changes how the stacks look.
        foreach (var (index, (top, radius)) in stacks.Index())
        {
            AddStack(set, top, radius, index);
            AddCrystals(set, top, radius, index);
        }

        AddBalloon(set, new(-17, 6, 52), Red);
        AddBalloon(set, new(27, 5, 58), Teal);
        AddBalloon(set, new(-58, 8, 90), Orange);
    }

    private static void AddStack(SceneObject set, Vec3 top, float radius, int variant)
    {
        // Makes the stack reach the sea whatever its top: a top at -6 gives 14, which puts the
        // pale ring at its foot exactly at -20. The cliff goes 0.5 deeper, so no gap shows at the
        // water. The top must lie above the sea level.
        float height = top.Y - SeaLevel;
        var model = new MeshBuilder()
            .Taper(radius * 0.75f, radius, height, _cliff, 7)
            .At(0, -height / 2 - 0.5f, 0)
            .FadingTo(Lilac)
            .Faceted()
            .Taper(radius * 1.08f, radius * 1.02f, 0.8f, Teal, 7)
            .At(0, -0.4f, 0)
            .FadingTo(Mint)
            .Faceted()
            .Cone(radius * 0.45f, height * 0.6f, _cliff, 5)
            .At(radius * 0.7f, -height * 0.7f, 0)
            .FadingTo(_violet)
            .Faceted()
            .Around(3)
            .Cylinder(radius * 1.25f, 0.1f, Ice)
            .At(0, -height, 0);
        set.Decor("Sea stack", model, top, variant * 47);
    }

    private static void AddCrystals(SceneObject set, Vec3 foot, float size, int variant)
    {
        Color color = ((Color[])[Pink, Shallows, _violet])[variant % 3];
        // Built once at unit size and 1.35 tall, then used for the large crystal and for five
        // smaller ones leaning outwards around it. The stack's radius serves as the scale, so a
        // radius of 5 gives crystals 6.75 and about 4 tall.
        Mesh crystal = new MeshBuilder()
            .Lathe([new(0.14f, 0), new(0.24f, 0.95f), new(0, 1.35f)], color, 6)
            .FadingTo(color.Lighter(0.7f))
            .Faceted()
            .Build();
        var model = new MeshBuilder()
            .Add(crystal)
            .Scaled(size)
            .Turned(5, 0, 4)
            .Add(crystal)
            .Scaled(size * 0.6f)
            .Turned(28, 0, 0)
            .At(0, -0.2f, size * 0.25f)
            .Around(5);
        set.Decor("Crystals", model, foot, variant * 31, _gleam);
    }

    /// <summary>
    /// Works out the cable on the +x side only and mirrors each part to the other. The lanterns
    /// have a builder of their own because they are shown with the glowing material.
    /// </summary>
    private static void AddCables(SceneObject set)
    {
        const int Links = 32;
        const float Sag = 6;
        (Vec3 near, Vec3 far) = (
            new(PylonOffset, PylonHeight, NearSide - 0.6f),
            new(PylonOffset, PylonHeight, FarSide + 0.6f)
        );
        var steel = new MeshBuilder();
        var lanterns = new MeshBuilder();
        foreach (Vec3 top in (Vec3[])[near, far])
            steel
                .Lathe([new(0.55f, 0), new(0.5f, 0.7f), new(0.3f, 0.9f), new(0.24f, PylonHeight)], White, 8)
                .At(top.Flat)
                .Mirrored()
                .Cone(0.55f, 1.3f, Pink, 8)
                .At(top + Vec3.Up * 0.6f)
                .Mirrored();
        // Neighbouring rods share an end, and the last one ends at a share of exactly 1, on the
        // far pylon. Without the cast to float, the integer division would give 0 for all the
        // starting points.
        for (int link = 0; link < Links; link++)
            steel.Rod(Cable((float)link / Links), Cable((link + 1f) / Links), 0.08f, Pink, 5).Mirrored();
        for (int pair = 0; pair < Pairs; pair++)
        {
            // Turns the z of a pair of panels into a share of the span, so that the hanger meets
            // the cable beside that pair.
            Vec3 knot = Cable(Maths.InverseLerp(near.Z, far.Z, Along(pair)));
            var foot = knot with { Y = -0.1f };
            // The hanger drops straight from the cable, and the beam then runs the 1.1 inwards
            // from there to the edge of the bridge.
            steel
                .Rod(knot, foot, 0.04f, White, 4)
                .Mirrored()
                .Beam(foot, foot with { X = HalfSpan }, 0.14f, Yellow)
                .Mirrored();
            lanterns.Sphere(0.3f, Lamplight, 8).At(knot).Mirrored();
        }

        set.Decor("Cables", steel);
        // Solid, so that the camera comes round the pylons instead of looking through them.
        foreach (Vec3 top in (Vec3[])[near, far])
        foreach (float side in (float[])[-1, 1])
            set.AddChild("Pylon", top.Flat with { X = side * top.X })
                .Add(new BoxCollider { Size = new(0.9f, PylonHeight, 0.9f), Center = Vec3.Up * (PylonHeight / 2) });
        set.Decor("Lanterns", lanterns, material: _gleam);

        Vec3 Cable(float share) => Fairground.Sagging(near, far, Sag, share);
    }

    private static void AddCastle(SceneObject set, float z)
    {
        // The wall's foot is at -0.9, level with the top of the stack below. Seven battlements
        // from -5.4 in steps of 1.8 end at 5.4, so a new count needs a new start to stay centred.
        // The flattened capsule is centred at ground level, which leaves its upper half as an
        // arched gate, 0.24 proud of the wall.
        var model = new MeshBuilder()
            .Box(15, 7, 5, White, 0.2f)
            .At(0, 2.6f, 0)
            .Box(1, 1, 5.2f, Lilac, 0.1f)
            .At(-5.4f, 6.5f, 0)
            .Repeated(7, Vec3.Right * 1.8f)
            .Capsule(1.7f, 8, _violet)
            .Scaled(1, 1, 0.2f)
            .At(0, 0, -2.4f);
        foreach (
            var (foot, radius, height) in ((Vec3, float, float)[])
                [(new(8, -1, -1), 2.1f, 8), (new(4, -1, 3), 1.7f, 10.5f), (new(0, -1, 5), 2.6f, 12)]
        )
            model
                .Lathe(
                    [
                        new(radius, 0),
                        new(radius, height - 1),
                        new(radius * 1.2f, height - 0.6f),
                        new(radius * 1.2f, height),
                    ],
                    Lilac
                )
                .At(foot)
                .FadingTo(White)
                .Mirrored()
                .Cone(radius * 1.35f, radius * 2.2f, _violet)
                .At(foot + Vec3.Up * (height + radius * 1.1f))
                .FadingTo(Pink)
                .Mirrored()
                .Capsule(0.4f, 1.6f, Yellow, 8)
                .At(foot + new Vec3(0, height - 2.4f, 0.2f - radius))
                .Mirrored();
        set.Decor("Castle", model, Vec3.Forward * z);
    }

    private static void AddBalloon(SceneObject set, Vec3 position, Color stripes)
    {
        // The six striped lobes reach 2.7 from the middle, 0.2 beyond the cream sphere, so they
        // show as bulging bands. The ropes run from -3.1 to -4.1 and end 0.1 inside both the skirt
        // and the basket, which hides their ends.
        var model = new MeshBuilder()
            .Sphere(2.5f, Cream, 14)
            .Sphere(1, stripes, 10)
            .Scaled(0.95f, 2.45f, 1.3f)
            .At(0, 0, 1.4f)
            .Around(6)
            .Taper(0.6f, 1.7f, 1.4f, stripes)
            .At(0, -2.5f, 0)
            .Rod(new(0.5f, -3.1f, 0), new(0.45f, -4.1f, 0), 0.05f, Timber, 4)
            .Around(4)
            .Taper(0.5f, 0.65f, 0.8f, Wood, 8)
            .At(0, -4.4f, 0);
        set.Decor("Balloon", model, position)
            .Add(
                new Ambling
                {
                    Bob = Vec3.Up * 0.8f,
                    Spin = Vec3.Up * 6,
                    Period = 9,
                }
            );
    }
}
