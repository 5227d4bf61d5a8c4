/*
 * Makes the sprites for the maps and for three game modes, each from a real map built on a photo
 * stage. Poster does the shared part: it builds the map, turns on the sky and sets clear air, then
 * hands over to a callback that may change the weather, add props and aim the camera. Photo takes
 * the picture when it is first needed and puts the previous weather back afterwards.
 */
namespace Dunegale.Content;

/// <summary>The pictures of the disaster maps, and of the modes played on them.</summary>
internal static class Posters
{
    private const int Width = 720;
    private const int Height = 480;

    private static readonly Atmosphere _clearAir = Atmosphere.ClearDay with { FogStart = 110 };
    /// <summary>
    /// ToDictionary throws on a repeated key, so Maps.All must not hold a design twice. Looking up
    /// a design that is not in that list throws as well.
    /// </summary>
    private static readonly Dictionary<MapDesign, Sprite> _views = Maps.All.ToDictionary(
        map => map,
        map => Poster(map.Name, map, (_, camera) => Overlook(camera))
    );

    public static Sprite Disasters { get; } =
        Poster(
            nameof(Disasters),
            Maps.All[0],
            (stage, camera) =>
            {
                Atmosphere.Current = _clearAir with { Zenith = Skies.Burning.Zenith, Horizon = Color.Hex(0xFFD9A0) };
                var funnel = stage.AddChild("Funnel", new(-0.5f, 0, 4), new(0, 0, -10));
                funnel.Transform.LocalScale = Vec3.One * 0.56f;
                Tornado.AddCoils(funnel);
                Scatter(stage, new(0.8f, 7, 3), 5);
                // The camera stands at z -18.4 looking north, about 4 in front of the figures. A
                // heading of 180 would face it squarely, so 215 and 160 turn them 35 and 20
                // degrees to either side.
                stage.Pose(Cast.All[0], AnimationState.Run, 0.22f, new(-1.55f, 0, -14.6f), heading: 215);
                stage.Pose(Cast.All[2], AnimationState.Jump, 0.5f, new(1.75f, 0.3f, -14.2f), heading: 160);
                // The negative pitch looks up from below head height, so that the funnel towers
                // over the runners, and the roll of -3 tilts the horizon.
                camera.Transform.SetPose(new(0, 0.9f, -18.4f), Quat.Euler(-12, 0, -3));
                camera.FieldOfView = 52;
            }
        );

    public static Sprite Lava { get; } =
        Poster(
            nameof(Lava),
            Maps.All[0],
            (stage, camera) =>
            {
                Atmosphere.Current = Atmosphere.Lerp(Atmosphere.ClearDay, Skies.Burning, 0.7f);
                // A thin disc of radius 400 runs far past the frame, and at 1.6 above the ground
                // it leaves the upper parts of the town standing clear.
                stage
                    .AddChild("Lava", Vec3.Up * 1.6f)
                    .Show(
                        new MeshBuilder().Cylinder(400, 0.1f, Color.White).Build(),
                        new() { Shading = Shading.Lava, Color = Color.Hex(0xFF6A14) }
                    );
                Overlook(camera);
            }
        );

    public static Sprite Surprise { get; } =
        Poster(
            nameof(Surprise),
            Maps.All[2],
            (stage, camera) =>
            {
                Atmosphere.Current = Atmosphere.Lerp(Atmosphere.ClearDay, Skies.Storm, 0.3f);
                // Must come before the mark is placed, because the mark's position and turn are
                // taken from the camera. At 6.5 in front of a 42 degree lens the view is about 5
                // high, and the mark, about 3.6 high, fills some 70 per cent of it.
                Overlook(camera);
                var mark = stage.AddChild("Question mark");
                mark.Transform.SetPose(
                    camera.Transform.TransformPoint(new(0, -0.1f, 6.5f)),
                    camera.Transform.Rotation * Quat.Euler(0, -20, -8)
                );
                mark.Show(QuestionMark(), Material.Glowing(Color.White, 0.25f)).CastsShadows = false;
            }
        );

    public static Sprite Of(MapDesign map) => _views[map];

    private static Sprite Poster(string name, MapDesign map, Action<SceneObject, Camera> arrange) =>
        Photo.Of(
            name,
            Width,
            Height,
            (stage, camera) =>
            {
                map.Build(stage);
                camera.Backdrop = Backdrop.Sky;
                // Set before the callback runs, so that a poster can replace it.
                Atmosphere.Current = _clearAir;
                arrange(stage, camera);
            }
        );

    // Every map has its landmark to the north of its middle.
    private static void Overlook(Camera camera)
    {
        // Aim works out its distance from the field of view, so this must be set first: 15.5 / tan
        // 21° is about 40, where the studio's own 22 degrees would give about 80.
        camera.FieldOfView = 42;
        camera.Aim(new(1, 6, 8), new(14, -12, 0), height: 31);
    }

    private static void Scatter(SceneObject stage, Vec3 centre, float radius)
    {
        // The fixed seed gives the same debris each time. Pieces lie on the surface of a sphere,
        // not inside it, which leaves the middle open for the funnel.
        var random = new RandomSource(4);
        Color[] colors = [Palette.Red, Palette.Wood, Palette.Blue, Palette.Yellow, Palette.White];
        var debris = new MeshBuilder();
        for (int i = 0; i < 40; i++)
            debris
                .Box(1.1f, 0.5f, 0.6f, colors[i % colors.Length])
                .Turned(random.Rotation)
                .At(centre + random.OnUnitSphere * radius);
        stage.AddChild("Debris").Show(debris.Build());
    }

    private static Mesh QuestionMark()
    {
        const float Thickness = 0.33f;
        Vec3[] stroke =
        [
            new(-0.8f, 0.85f, 0),
            new(-0.55f, 1.35f, 0),
            new(0, 1.55f, 0),
            new(0.55f, 1.38f, 0),
            new(0.8f, 0.9f, 0),
            new(0.6f, 0.42f, 0),
            new(0.08f, 0.05f, 0),
            new(0, -0.4f, 0),
        ];
        var mark = new MeshBuilder().Sphere(Thickness * 1.2f, Palette.Yellow).At(0, -1.3f, 0);
        foreach (var point in stroke)
            mark.Sphere(Thickness, Palette.Yellow).At(point);
        // Pairs each point with the next, so eight points give seven rods; the spheres at the
        // points round off the joints.
        foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
            mark.Rod(from, to, Thickness, Palette.Yellow, sides: 12);
        return mark.Build();
    }
}
