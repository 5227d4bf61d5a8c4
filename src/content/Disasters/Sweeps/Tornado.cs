/*
 * Builds the funnel as one hidden object carrying the trigger, dust, tremor, coils and lens
 * bounds, and gives the view its detector and physics. CoilRadius and CoilHeight set the flare for
 * both the coils and the bounds that keep the lens out, so the two stay matched. AddCoils stacks
 * the coils and leaves their motion to FunnelTwist.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A twisting funnel that pulls houses apart and flings the pieces.</summary>
internal static class Tornado
{
    private const int Coils = 18;
    private const float CoilHeight = 1.45f;

    // 0.21 s is 11 physics steps. Being prime, the shared cooldown comes round to everything in the funnel in turn.
    public static TornadoConfigSO Tuning =>
        new()
        {
            DmgInterval = 0.21f,
            BlockDmg = 34,
            CharacterDmg = 9,
        };

    /// <summary>
    /// One mesh serves all the coils, which differ only in scale and tint. KeepLensOut reads its
    /// bounds too.
    /// </summary>
    private static Mesh Coil => field ??= BuildCoil();

    /// <summary>
    /// The swirl is negative, like the spin that FunnelTwist gives the coils. FollowsObject keeps
    /// the dust with the funnel as it travels.
    /// </summary>
    private static ParticleStyle Skirt =>
        new()
        {
            Loops = true,
            Rate = 60,
            FollowsObject = true,
            Emitter = Emitter.Ring(1.4f, rise: 25),
            Lifetime = (0.8f, 1.2f),
            Speed = (2, 3.6f),
            Swirl = -260,
            Size = (0.9f, 1.8f),
            SizeOverLife = Pop,
            Colors = [Color.Hex(0xCDBBA0), Color.Hex(0xE4D8C3), Color.Hex(0xAFA8AE)],
            Mesh = Ball,
            Material = Solid,
        };

    private static ParticleStyle Wreckage =>
        ParticleStyles.Debris with
        {
            Loops = true,
            Bursts = [],
            Rate = 45,
            FollowsObject = true,
            Emitter = Emitter.Ring(2.6f, rise: 73),
            Lifetime = (2, 3.4f),
            Speed = (4, 7),
            Gravity = 0,
            Swirl = -190,
            Size = (0.2f, 0.6f),
            Colors = [Palette.Wood, Palette.Brown, Palette.Green, Palette.Red, Palette.Cream],
        };

    private static ParticleStyle Leaves =>
        Precipitation.Embers with
        {
            Rate = 50,
            Wind = new(9, 0, 3),
            Size = (0.12f, 0.2f),
            Spin = (200, 600),
            Colors = [Palette.Green, Palette.Lime],
            Mesh = Slip,
            Material = Solid,
        };

    public static void AddTo(DisasterSite site)
    {
        // A pale, sickly horizon, against which the dark funnel stands out from across the map.
        site.During(
                DisasterType.Tornado,
                Skies.Storm with
                {
                    Horizon = Color.Hex(0xE9E7B4),
                    Zenith = Color.Hex(0x7FA3A6),
                    Cloud = Color.Hex(0xD3DDCB),
                    CloudShade = Color.Hex(0x8FA5AC),
                    Sunlight = new(0.38f, 0.36f, 0.24f),
                }
            )
            .AddWeather("Leaves", [Leaves], Vec3.Zero, playOnEnable: true);
        site.Add(
            "Tornado",
            holder =>
            {
                SceneObject funnel = holder.AddChild("Funnel", new(-24, 0, 28)).Hidden();
                funnel.Layer = GameLayers.Hazard;
                // Raised, the sphere is narrow at the ground and wide above, as the funnel is.
                funnel.Add(new SphereCollider { Center = Vec3.Up * 4.6f, IsTrigger = true });
                // Kinematic, so that forces and knocks don't push the funnel about and only code
                // moves it.
                funnel.Add(new Body { IsKinematic = true });
                funnel.AddEffect("Dust", [Skirt, Wreckage], playOnEnable: true);
                funnel.Add(new Tremor { Strength = 0.5f, Reach = 24 });
                AddCoils(funnel.AddChild("Coils"));
                KeepLensOut(funnel);
                return new MapTornadoView
                {
                    _detector = funnel.Add<CollisionDetector>(),
                    _tornado = funnel.Add(
                        new TornadoPhysics
                        {
                            radius = 5.6f,
                            pullForce = 1700,
                            spinForce = 900,
                            liftForce = 1900,
                            maxHeight = 9,
                            moveSpeed = 3.2f,
                            moveRange = 22,
                        }
                    ),
                };
            }
        );
    }

    /// <summary>
    /// Expects a stack without other children, since FunnelTwist turns every child and uses its
    /// index as its place from the ground up.
    /// </summary>
    public static void AddCoils(SceneObject stack)
    {
        for (int i = 0; i < Coils; i++)
        {
            float share = (float)i / (Coils - 1);
            float radius = CoilRadius(i);
            SceneObject coil = stack.AddChild("Coil", Vec3.Up * (0.5f + i * CoilHeight));
            // The height scale grows from 1.45 at the bottom to about 2.18 at the top while the
            // spacing stays 1.45, so upper coils are taller than their step.
            coil.Transform.LocalScale = new(radius, CoilHeight * (1 + share / 2), radius);
            coil.Show(Coil, Solid).Tint = Color
                .Lerp(Color.Hex(0x8F8AA3), Color.Hex(0x3F4570), share)
                .Darker(i % 2 * 0.12f);
        }
        stack.Add<FunnelTwist>();
        stack.Add<SeeThroughWhenInTheWay>();
    }

    /// <summary>Two cones around the coils, which together hug the funnel's flare.</summary>
    private static void KeepLensOut(SceneObject funnel)
    {
        // A single cone from bottom to top would be too fat in the middle: at coil 9 it would have
        // a radius of about 6.7, where the funnel has 4.4. Splitting at the waist follows the
        // curve more closely.
        const int Waist = Coils / 2;
        foreach (var (lowest, highest) in (ReadOnlySpan<(int, int)>)[(0, Waist), (Waist, Coils - 1)])
            funnel.Add(
                new LensKeepOut
                {
                    Center = Vec3.Up * CoilFoot(lowest),
                    Height = CoilFoot(highest) + CoilHeight * 1.5f - CoilFoot(lowest),
                    BottomRadius = CoilReach(lowest),
                    TopRadius = CoilReach(highest),
                }
            );

        // Half a step below the coil's own position, so the lowest cone starts at -0.225. The
        // height above adds 1.5 steps, the top coil's full stretch, which also makes the two cones
        // overlap by about 2.2 at the waist.
        static float CoilFoot(int coil) => 0.5f + coil * CoilHeight - CoilHeight / 2;
        // Coils are scaled by their radius, so the mesh's half width turns that into how far the
        // lumps really stick out.
        static float CoilReach(int coil) => CoilRadius(coil) * Coil.Bounds.Extents.X;
    }

    /// <summary>
    /// The cube keeps the lower part slim and opens the top: 1.3 at coil 0, about 4.4 at coil 9 and
    /// 11.5 at coil 17.
    /// </summary>
    private static float CoilRadius(int coil)
    {
        float share = (float)coil / (Coils - 1);
        return 1.3f + 4.2f * share + 6 * share * share * share;
    }

    /// <summary>
    /// The lumps set off the axis let the spin be seen, which a smooth ring would hide. Colours
    /// stay pale so that each coil's tint shows.
    /// </summary>
    private static Mesh BuildCoil() =>
        new MeshBuilder()
            .Taper(0.74f, 0.88f, 1.3f, Color.Hex(0xB9BDD0))
            .Sphere(0.5f, Color.White, 8)
            .Scaled(1.1f, 0.85f, 0.5f)
            .At(0, 0.05f, 0.76f)
            .Around(3)
            .Sphere(0.5f, Color.Hex(0xD8DBE8), 8)
            .Scaled(0.85f, 0.65f, 0.42f)
            .At(0, -0.22f, -0.74f)
            .Around(3)
            .Build("Funnel coil");
}
