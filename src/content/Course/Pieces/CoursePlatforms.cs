/*
 * Turns each foothold of a course into scene objects: a fixed place, and under it the platform
 * with its mesh, collider and, for the tricky kinds, the handler that moves, fades, breaks or
 * reveals it. Add picks the builder by kind and then calls itself for the stones of a detour.
 * Order matters, because the instance remembers the key laid last and a bridge is tied to that
 * key, so a key must be added before its bridge. The instance also carries the paint counter and
 * the cache of plain meshes from one call to the next.
 */
using static Dunegale.Content.Palette;

namespace Dunegale.Content;

/// <summary>Builds a stage's platforms. Each tricky kind keeps one colour through all stages, so that it is known at sight.</summary>
internal sealed class CoursePlatforms(CourseTheme theme)
{
    private const float SliderRest = 0.9f;
    private const float BlinkerAbsence = 0.7f;

    /// <summary>
    /// Holds the meshes of plain platforms, so that footholds equal in kind, size and paint share
    /// one. The last part of the key is an index into the theme's paints, not a colour.
    /// </summary>
    private readonly Dictionary<(FootholdKind, float, float, int), Mesh> _meshes = [];
    private readonly Material _turf = new() { Shading = Shading.Ground };
    private readonly Material _glass = new()
    {
        Blend = Blend.Transparent,
        Color = new(1, 1, 1, 0.8f),
        GlowPower = 0.15f,
    };
    /// <summary>
    /// Set when a key is laid and read by the next bridge. A second bridge with no new key between
    /// would take the key over from the first.
    /// </summary>
    private KeyHandler? _lastKey;
    private int _laid;

    /// <returns>The platform's place, which stays put even if the platform moves.</returns>
    public SceneObject Add(SceneObject parent, Foothold foothold)
    {
        // The place carries the position and heading, so offsets below it, such as a raft's
        // travel, run along the foothold's own axes.
        SceneObject place = parent.AddChild($"{foothold.Name} place", foothold.Top, Vec3.Up * foothold.Heading);
        SceneObject platform = place.AddChild(foothold.Name);
        platform.Layer = GameLayers.Ground;
        switch (foothold.Kind)
        {
            case FootholdKind.Glass:
                MakeGlass(platform, foothold);
                break;
            case FootholdKind.Slider or FootholdKind.Blinker:
                MakeRaft(place, platform, foothold);
                break;
            case FootholdKind.Fader:
                MakeFader(place, platform, foothold);
                break;
            case FootholdKind.Bridge:
                MakeBridge(place, platform, foothold);
                break;
            default:
                MakePlain(platform, foothold);
                break;
        }
        // A key stands on a plain platform, which the default case above has built. It hangs on
        // the place, beside the platform.
        if (foothold.Kind == FootholdKind.Key)
            _lastKey = AddKey(place);
        // The stones go under the same parent as this foothold, not under its place, so its
        // heading does not turn them. Their places are not returned.
        foreach (Foothold stone in foothold.Detour)
            Add(parent, stone);
        return place;
    }

    private void MakePlain(SceneObject platform, Foothold foothold)
    {
        bool isIsland = foothold.Kind == FootholdKind.Island;
        // Islands neither use nor advance the counter, so the colours run on across them. With
        // three paints, the other plain platforms get 0, 1, 2, 0 and so on.
        int paint = isIsland ? 0 : _laid++ % theme.Paints.Length;
        var key = (foothold.Kind, foothold.Width, foothold.Length, paint);
        if (!_meshes.TryGetValue(key, out Mesh? mesh))
            _meshes[key] = mesh =
                isIsland ? CourseModels.Island(theme, foothold.Width / 2)
                : foothold.IsRound ? CourseModels.Disc(theme, foothold.Width / 2, theme.Paints[paint])
                : CourseModels.Tile(theme, foothold.Width, foothold.Length, theme.Paints[paint]);
        // Islands get the ground material, while tiles and discs pass null and name no material of
        // their own.
        platform.Show(mesh, isIsland ? _turf : null);
        AddCollider(platform, foothold);
    }

    private static void MakeRaft(SceneObject place, SceneObject raft, Foothold foothold)
    {
        bool slides = foothold.Kind == FootholdKind.Slider;
        raft.Show(CourseModels.Raft(foothold, slides ? Orange : Pink));
        // The path is centred on the place: a travel of 6 along an axis runs from -3 to 3. The
        // raft starts where _posStart puts it, so it does not jump when the movement begins.
        raft.Transform.LocalPosition = -foothold.Travel / 2;
        raft.Add(new Body { IsKinematic = true });
        AddCollider(raft, foothold);
        Ease ease = slides ? Ease.InOutSine : Ease.Linear;
        // The handler sits on the fixed place and moves the raft below it. A blinker does not loop
        // and has a delay of 0.7. A slider loops, with a delay of 0.9 if it has a detour and none
        // otherwise.
        place.Add(
            new MovingHandler
            {
                _moveObject = raft.Transform,
                _isLoop = slides,
                _posStart = -foothold.Travel / 2,
                _posEnd = foothold.Travel / 2,
                _timerMoving = foothold.Seconds,
                _timerDelay =
                    !slides ? BlinkerAbsence
                    : foothold.Detour is [] ? 0
                    : SliderRest,
                ease1 = ease,
                ease2 = ease,
            }
        );
    }

    private static void MakeFader(SceneObject place, SceneObject platform, Foothold foothold)
    {
        AddCollider(platform, foothold);
        // Seconds serves both as the length of a fade and as the pause between loops, so changing
        // it stretches the whole rhythm. Delay sets the start, which lets neighbouring faders run
        // out of step.
        place.Add(
            new SwitchFade
            {
                objectRenderer = platform.Show(
                    CourseModels.Fader(foothold.Width),
                    Material.Glowing(Color.White, 0.12f)
                ),
                _isLoop = true,
                isFadingIn = false,
                timeStart = foothold.Delay,
                fadeDuration = foothold.Seconds,
                delayBetweenLoops = foothold.Seconds,
            }
        );
    }

    /// <summary>
    /// Builds the pane from four square shards, two by two, each half the foothold's width. Their
    /// size comes from the width alone, while the trigger also uses the length, so the two match
    /// only on a square foothold.
    /// </summary>
    private void MakeGlass(SceneObject pane, Foothold foothold)
    {
        const float Thickness = 0.22f;
        float size = foothold.Width / 2;
        // The blue sheet is 0.2 narrower than the shard, which leaves a white rim of 0.1 on each
        // side. The two slanted bars are glints on its upper face.
        Mesh mesh = new MeshBuilder()
            .Box(size, Thickness, size, White, 0.05f)
            .Box(size - 0.2f, 0.01f, size - 0.2f, Color.Hex(0x2EB4F0), 0)
            .At(0, Thickness / 2, 0)
            .Box(0.14f, 0.03f, size * 0.7f, White, 0)
            .Turned(0, 40, 0)
            .At(-0.15f, Thickness / 2, 0.1f)
            .Box(0.07f, 0.03f, size * 0.45f, White, 0)
            .Turned(0, 40, 0)
            .At(0.15f, Thickness / 2, -0.05f)
            .Build("Shard");
        // The remainder of i picks the column and the quotient the row. At a width of 4 the shards
        // are 2 wide and their centres lie at -1 or 1 on both axes. Sinking them by half their
        // thickness brings their tops level with the place.
        for (int i = 0; i < 4; i++)
        {
            SceneObject shard = pane.AddChild(
                "Shard",
                new((i % 2 - 0.5f) * size, -Thickness / 2, (i / 2 - 0.5f) * size)
            );
            shard.Show(mesh, _glass);
            // Shards stand exactly one size apart, so colliders smaller by 0.04 leave a gap of
            // 0.04 between neighbours.
            shard.Add(new BoxCollider { Size = new(size - 0.04f, Thickness, size - 0.04f) });
            // Heavy and slow to sink, which leaves a runner a moment to jump on.
            shard.Add(
                new Body
                {
                    IsKinematic = true,
                    Mass = 30,
                    Damping = 14,
                }
            );
        }
        // Replaces the ground layer set in Add, since the pane's own collider is a trigger and the
        // shards do the carrying.
        pane.Layer = GameLayers.Sensor;
        pane.Add(new BoxCollider { IsTrigger = true, Size = new(foothold.Width, 0.1f, foothold.Length) });
        pane.Add(new GlassHandler { _resetTime = 2.5f });
    }

    private void MakeBridge(SceneObject place, SceneObject bridge, Foothold foothold)
    {
        // The outline belongs to the place, so it still shows where the bridge will be while the
        // bridge itself is inactive.
        place.Show(CourseModels.BridgeOutline(foothold.Width, foothold.Length), Material.Glowing(Color.White, 0.4f));
        bridge.Show(CourseModels.Bridge(foothold.Width, foothold.Length));
        AddCollider(bridge, foothold);
        // Hides the bridge with its collider, then hands it to the last key along with the
        // foothold's seconds. Without an earlier key the next line throws.
        bridge.SetActive(false);
        (_lastKey!._controlObject, _lastKey._timeReload) = (bridge.Transform, foothold.Seconds);
    }

    private static KeyHandler AddKey(SceneObject place)
    {
        // The key rests at height 0.5 and is pressed to 0, so its socket is squashed to a step's height.
        SceneObject socket = place.AddChild("Key");
        socket.Layer = GameLayers.Sensor;
        socket.Transform.LocalScale = new(1, 0.5f, 1);
        socket.Show(
            new MeshBuilder().Taper(1.1f, 0.98f, 0.2f, Slate, CourseModels.RoundSides).At(0, 0.1f, 0).Build("Socket")
        );
        // The socket's scale halves the height of 2, so the trigger reaches 0.5 above the
        // platform.
        socket.Add(new BoxCollider { IsTrigger = true, Size = new(2.4f, 2, 2.4f) });
        SceneObject key = socket.AddChild("Button", Vec3.Up * 0.5f);
        // The cylinder is 0.7 high around -0.1, so its top is at 0.25, where the white ring lies.
        key.Show(
            new MeshBuilder()
                .Cylinder(0.85f, 0.7f, Orange, CourseModels.RoundSides)
                .At(0, -0.1f, 0)
                .FadingTo(Gold)
                .Torus(0.5f, 0.08f, White)
                .At(0, 0.25f, 0)
                .Build("Key")
        );
        return socket.Add(new KeyHandler { _transKey = key.Transform });
    }

    /// <summary>
    /// Puts the collider's top at the platform's origin, which is the foothold's Top: a slab 1 deep
    /// would be centred at -0.5. A round foothold gets a drum, because the corners of a box would
    /// hold a runner up beside the visible disc. The drum goes by width alone.
    /// </summary>
    private static void AddCollider(SceneObject platform, Foothold foothold)
    {
        Vec3 center = Vec3.Down * CourseModels.SlabDepth / 2;
        if (!foothold.IsRound)
        {
            platform.Add(
                new BoxCollider { Center = center, Size = new(foothold.Width, CourseModels.SlabDepth, foothold.Length) }
            );
            return;
        }
        Mesh drum = new MeshBuilder()
            .Cylinder(foothold.Width / 2, CourseModels.SlabDepth, White, CourseModels.RoundSides)
            .Build();
        platform.Add(
            new MeshCollider
            {
                Center = center,
                Mesh = drum,
                Convex = true,
            }
        );
    }
}
