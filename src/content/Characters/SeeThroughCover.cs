namespace Dunegale.Content;

/// <summary>
/// Fades whatever stands between the camera and the player and no collider keeps the camera out of: tall props, loose
/// parts and crates, germs and the funnel's coils. Characters fade themselves.
/// </summary>
internal sealed class SeeThroughCover : Component
{
    private const float PropFaintest = 0.22f;
    private const float Faintest = 0.3f;
    private const float FadePerSecond = 5;

    // What the player merely stands beside hides nothing.
    private const float PropElbowroom = 0.9f;
    private const float Elbowroom = 0.45f;

    // Any nearer to the camera, a prop fills the picture even if it leaves the player clear.
    private const float LensRoom = 1.3f;

    /// <summary>Larger than this, a loose thing is scenery that the camera is kept out of instead.</summary>
    private const float LargestLoose = 30;

    /// <summary>The scene is searched for new cover a share at a time, in this many frames.</summary>
    private const int SearchFrames = 3;

    [Stored]
    internal OrbitRig _rig = null!;

    private readonly HashSet<MeshRenderer> _props = [];
    private readonly Dictionary<MeshRenderer, bool> _isCover = [];
    private readonly HashSet<MeshRenderer> _faded = [];
    private readonly List<MeshRenderer> _settled = [];
    private int _searchedShare;

    protected override void OnStart()
    {
        foreach (TallProp prop in Scenes.FindAll<TallProp>())
            _props.Add(prop._look);
    }

    protected override void OnLateUpdate()
    {
        if (_rig.Follow == null)
            return;
        Vec3 eye = Transform.Position;
        SightLine sight = SightLine.Current;

        // A share of the scene is searched for new cover in each frame, as a town of loose rubble makes the search
        // costly: cover begins to fade two frames late at worst, and a fade lasts some eight, so no one sees it.
        IReadOnlyList<MeshRenderer> shown = Engine.Local<RenderWorld>().MeshRenderers;
        _searchedShare = (_searchedShare + 1) % SearchFrames;
        for (int i = _searchedShare; i < shown.Count; i += SearchFrames)
        {
            // Hardly anything is in the way, so that is asked before the look is sought among the faded.
            MeshRenderer look = shown[i];
            Box bounds = look.Bounds;
            if (sight.IsBlockedBy(bounds, Elbowroom) && !_faded.Contains(look) && Hides(look, bounds, sight))
                _faded.Add(look);
        }

        float step = FadePerSecond * Clock.UnscaledDelta;
        _settled.Clear();
        foreach (MeshRenderer look in _faded)
        {
            if (look == null)
            {
                _settled.Add(look!);
                continue;
            }
            Box bounds = look.Bounds;
            bool isProp = _props.Contains(look);
            bool hides = isProp
                ? sight.IsBlockedBy(bounds, PropElbowroom) || Vec3.Distance(bounds.ClosestPoint(eye), eye) < LensRoom
                : look.IsActiveAndEnabled
                    && sight.IsBlockedBy(bounds, Elbowroom)
                    && (!IsPart(look) || IsExactlyInTheWay(look, sight));
            float opacity = Maths.MoveTowards(look.Tint.A, hides ? (isProp ? PropFaintest : Faintest) : 1, step);
            if (opacity != look.Tint.A)
                look.Tint = look.Tint.WithAlpha(opacity);
            if (opacity >= 1)
                _settled.Add(look);
        }
        foreach (MeshRenderer look in _settled)
            _faded.Remove(look);
    }

    private bool Hides(MeshRenderer look, in Box bounds, SightLine sight)
    {
        if (_props.Contains(look))
            return sight.IsBlockedBy(bounds, PropElbowroom);
        if (!_isCover.TryGetValue(look, out bool isCover))
            _isCover[look] = isCover =
                look.SceneObject.GetInParent<SeeThroughWhenInTheWay>() is not null
                && look.SceneObject.GetInParent<FadeNearCamera>() is null;
        return isCover || IsLoose(look, bounds) || IsPart(look) && IsExactlyInTheWay(look, sight);
    }

    // Walls keep the camera out and so rarely cover the player, but what juts out of them, such as an awning, or a
    // footing that the player has sunk beside, may. Their boxes are too coarse to judge by.
    private static bool IsExactlyInTheWay(MeshRenderer look, SightLine sight) =>
        look.Mesh is { } mesh && sight.IsBlockedBy(mesh, look.Transform.LocalToWorld, Elbowroom);

    private static bool IsPart(MeshRenderer look) => look.SceneObject.Get<MapPartConfig>() is not null;

    // A part that has broken loose, or anything else thrown about, has a body of its own.
    private static bool IsLoose(MeshRenderer look, in Box bounds) =>
        bounds.Size.X < LargestLoose
        && bounds.Size.Z < LargestLoose
        && look.SceneObject.Get<Body>() is { IsKinematic: false }
        && look.SceneObject.GetInParent<FadeNearCamera>() is null;
}

/// <summary>Marks something that fades while it stands between the camera and the player.</summary>
internal sealed class SeeThroughWhenInTheWay : Component;
