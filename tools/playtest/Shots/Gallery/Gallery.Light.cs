/*
 * Builds four exhibits about light and seeing: shadows baked as meshes, a guard's sight cone, a
 * filtered camera view and a volume of light. Exhibit has already set up the stage, the lawn and a
 * camera, and two of these methods aim that camera again. In each, the scene has to stand before
 * the step that measures it: casters before their shadow makers, colliders before the cast, props
 * before the capture, lights before the bake. What that step yields is then turned into ordinary
 * objects.
 */
namespace Dunegale.Playtest;

public sealed partial class Gallery
{
    /// <summary>The sun's own shadows are off, so every shadow in the picture is a mesh.</summary>
    private static void BakedShadows(SceneObject stage, Camera camera)
    {
        Aim(camera, new(0, 0.8f, 0), pitch: 36, distance: 17);
        Sun.Direction = new(0.6f, -0.7f, -0.45f);
        stage.Add(new ShadowDistanceChanger { distance = 0 });
        // The paving's hole and the pine share this position, so the tree stands in the open bed.
        // Move both by changing it here.
        var bed = new Vec3(-5.5f, 0, 2);
        AddPaving(stage, 9, 6, bed);

        SceneObject arch = stage.AddChild("Arch", new(0, 0, 2), Vec3.Up * -53);
        // The pillars reach from 0 to 2.6, and the beam, centred at 2.85 and 0.5 high, starts
        // right there. Its half width of 1.9 passes the pillars' outer faces at 1.6 by 0.3.
        arch.Show(
            new MeshBuilder()
                .Box(0.6f, 2.6f, 0.6f, Palette.Brick)
                .At(1.3f, 1.3f, 0)
                .Mirrored()
                .Box(3.8f, 0.5f, 0.8f, Palette.Cream)
                .At(0, 2.85f, 0)
                .Build()
        );
        SceneObject[] casters =
        [
            arch,
            stage.Place(Props.Pine, bed),
            stage.Place(Props.Crate, new(5.5f, 0, 3), yaw: 37),
            stage.Place(Props.Table, new(-2, 0, -3), yaw: 37),
            stage.Place(Props.Lamp, new(2.5f, 0, -2.5f)),
        ];
        Material shade = Material.Flat();
        shade.Color = Palette.Navy.WithAlpha(0.45f);
        // One shadow object is made for each caster, and they share one material, so a change to
        // shade shows in all five.
        foreach (SceneObject caster in casters)
        {
            SceneObject shadow = stage.AddChild("Shadow");
            shadow.Add(new MeshRenderer { Material = shade });
            shadow.Add(
                new ShadowMeshMaker
                {
                    targets = [caster],
                    resolution = 256,
                    bakeOnStart = true,
                }
            );
        }
    }

    /// <summary>A guard sees the one in the open, who gets a mark, and not the one behind the crate.</summary>
    private static void SightCone(SceneObject stage, Camera camera)
    {
        const float EyeHeight = 0.4f;
        Aim(camera, Vec3.Zero, pitch: 48, distance: 17);
        AddPaving(stage, 9, 6);
        foreach (Vec3 place in (Vec3[])[new(-1, 0, -1.3f), new(1, 0, 2.6f)])
        {
            SceneObject crate = stage.AddChild("Crate", place + Vec3.Up * 0.6f);
            // The layer has to match the cone's obstructionMask below, or the rays would not count
            // the crate as an obstacle.
            crate.Layer = GameLayers.Building;
            crate.Show(new MeshBuilder().Box(Vec3.One * 1.2f, Palette.Wood).Build());
            crate.Add(new BoxCollider { Size = Vec3.One * 1.2f });
        }
        Stand(1, new(3, 0, 0.6f), 230)
            .Add(
                new CapsuleCollider
                {
                    Center = Vec3.Up * 0.8f,
                    Radius = 0.35f,
                    Height = 1.6f,
                }
            );
        // Seen from the guard, this figure is 8.1 away in x and -1.9 in z, and the first crate 5.5
        // and -1.3. Both slopes are about -0.23, so the crate stands right in the line of sight.
        // The first figure, at 9.5 and 0.6, is clear of both crates.
        Stand(2, new(1.6f, 0, -1.9f), 200)
            .Add(
                new CapsuleCollider
                {
                    Center = Vec3.Up * 0.8f,
                    Radius = 0.35f,
                    Height = 1.6f,
                }
            );

        SceneObject guard = Stand(0, new(-6.5f, 0, 0), 90);
        // The alpha falls from 0.75 where uv.Y is 0 to 0.3 where it is 1.
        Material glow = Material.Flat(Texture.Painted(1, 32, uv => Palette.Red.WithAlpha(0.75f - uv.Y * 0.45f)));
        LOSCaster sight = guard.Add(
            new LOSCaster
            {
                cone = new(56, 12.5f),
                arcLengthPerRay = 0.03f,
                obstructionMask = LayerMask.Of(GameLayers.Building),
                targetMask = LayerMask.Of(Layers.Default),
                meshType = MeshType.Quads,
                material = glow,
                autoRender = true,
            }
        );
        // The cast fills lastCastData, which the loop below reads without a null check, so it has
        // to come first. The eye is at 0.4, well under the crates' tops at 1.2, so rays cannot
        // pass over them.
        sight.CastAndBake(guard.Transform.Position + Vec3.Up * EyeHeight, guard.Transform.Forward, Vec3.Up);
        // Many rays can end on the same figure. Distinct cuts them down to one mark for each, and
        // the filter comes first because hitTarget is read only for lines that hit one.
        foreach (
            Transform seen in sight
                .lastCastData!.lines!.Where(line => line.isHitTarget)
                .Select(line => line.hitTarget.Transform)
                .Distinct()
        )
            stage
                .AddChild("Mark", seen.Position + Vec3.Up * 2.9f, camera.Transform.EulerAngles)
                .Add(
                    new WorldLabel
                    {
                        Text = "!",
                        FontSize = 1.3f,
                        Color = Palette.Yellow,
                    }
                );

        static SceneObject Stand(int member, Vec3 place, float yaw) =>
            Cast.All[member].Model.Instantiate(place, Quat.Euler(0, yaw, 0)).SceneObject;
    }

    /// <summary>An old photograph, with the same view as it really is set into its corner.</summary>
    private static void PostProcessedView(SceneObject stage, Camera camera)
    {
        stage.Place(Props.Fountain, new(0, 0, 2));
        stage.Place(Props.Stall(Palette.Red, Palette.Yellow), new(-5, 0, 1), yaw: 160);
        stage.Place(Props.Cherry, new(5.5f, 0, 3));
        // The capture is taken after the props are placed and before the effect is added to the
        // camera. Later, the inset would show the sepia picture as well.
        Texture plain = camera.Capture(640, 360);
        // 400 by 225 keeps the 16:9 shape of the 640 by 360 capture, so the picture is not
        // stretched.
        new SceneObject("Inset")
            .Canvas("Inset", 0)
            .Image(Sprite.Of(plain))
            .Sized(400, 225)
            .At(Anchor.BottomRight, -24, 24);

        var sepia = new Material { Color = new(1.15f, 0.95f, 0.7f) };
        sepia.SetFloat("_Desaturation", 1);
        sepia.SetFloat("_Vignette", 0.75f);
        camera.SceneObject.Add(new CameraPostProcess { isOn = true, material = sepia });
    }

    /// <summary>A beam, a capsule and a box are baked into one volume, which is drawn as a stack of glowing slices.</summary>
    private static void VolumeOfLight(SceneObject stage, Camera camera)
    {
        const int Slices = 24;
        // Additive slices brighten whatever is behind them, so they need a dark sky and a black
        // sun to stand out.
        Atmosphere.Current = new()
        {
            Zenith = Color.Hex(0x0B1033),
            Horizon = Palette.Navy,
            CloudCover = 0,
            Sunlight = Color.Black,
            SkyLight = new(0.2f, 0.25f, 0.45f),
            GroundLight = new(0.1f, 0.1f, 0.2f),
        };
        SceneObject lights = stage.AddChild("Lights");
        lights
            .AddChild("Beam", new(0, 4.5f, 0), new(0, 0, 180))
            .Add(
                new VolLightCone
                {
                    radius = 0.25f,
                    length = 4.5f,
                    angle = 20,
                    softness = 0.9f,
                }
            );
        lights
            .AddChild("Capsule", new(-4.5f, 2, 0), new(0, 0, 55))
            .Add(new VolLightCapsule { length = 1.8f, softness = 0.9f });
        lights
            .AddChild("Box", new(4.5f, 1.8f, 0), new(20, 30, 0))
            .Add(new VolLightBox { localBounds = new(Vec3.Zero, Vec3.One * 2.4f), softness = 0.3f });
        (Texture3D? volume, Box bounds) = (null, default);
        // The three lights are already children of this object when it bakes. The texture and its
        // bounds come back through the ref arguments, and the loop below depends on both.
        lights.Add(new VolumeLights { voxelSize = Vec3.One * 0.06f }).Bake(ref volume, ref bounds);

        for (int i = 0; i < Slices; i++)
        {
            // Half a step is added to sample the middle of each slice: the first is at 0.021 and
            // the last at 0.979, never on the volume's faces.
            float depth = (i + 0.5f) / Slices;
            // Dividing by Slices keeps the total brightness the same if their number changes. A
            // density of 1 gives an alpha of 1/12 in each slice, and 24 of them add up to 2.
            Texture picture = Texture.Painted(
                volume.Width,
                volume.Height,
                uv => Palette.Lamplight.WithAlpha(volume.Sample(new(uv.X, uv.Y, depth)) * 2 / Slices)
            );
            // The slices are stacked along z, which is the way Exhibit's camera looks at its
            // default yaw of 0. From the side they would be seen edge-on.
            SceneObject slice = stage.AddChild("Slice", bounds.InnerLerp(0.5f, 0.5f, depth));
            slice.Transform.LocalScale = bounds.Size;
            slice.Show(Shapes.Quad, Material.Flat(picture, Blend.Additive));
        }
    }
}
