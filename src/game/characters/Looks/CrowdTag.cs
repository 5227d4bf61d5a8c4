namespace Dunegale.Game;

/// <summary>A name, number or bar over a character's head, which steps up or gives way where tags crowd on the screen.</summary>
public sealed class CrowdTag : Component
{
    /// <summary>The text that gives the tag its size on the screen.</summary>
    [Stored]
    internal WorldLabel _label = null!;

    /// <summary>How far the tag reaches below its label's middle, in world units: room for a bar under a name.</summary>
    [Stored]
    internal float _below;

    private Renderer[] _looks = [];
    private WorldLabel[] _lines = [];
    private Vec3 _rest;
    private Vec3 _offset;

    internal WorldLabel Label => _label;
    internal float Below => _below;

    /// <summary>Where the label's middle stands when the tag is not lifted.</summary>
    internal Vec3 LabelAtRest => _label.Transform.Position - _offset;

    /// <summary>The width of the widest line shown, such as a name under a number, in world units.</summary>
    internal float WidthSeenBy(Camera camera)
    {
        float widest = 0;
        // A tag left out has its lines switched off, and must still know its size to come back.
        foreach (WorldLabel line in _lines)
            if (line.SceneObject.ActiveInHierarchy && line.Text.Length > 0)
                widest = MathF.Max(widest, line.SizeSeenBy(camera).X);
        return widest;
    }

    internal float Lift { get; private set; }
    internal bool IsThinned { get; private set; }

    /// <summary>Glides to a new lift, up the screen, and shows or hides the whole tag.</summary>
    internal void Place(float lift, bool thinned, float share, Vec3 up)
    {
        Lift += (lift - Lift) * share;
        _offset = up * Lift;
        Transform.Position = (Transform.Parent?.TransformPoint(_rest) ?? _rest) + _offset;
        if (thinned != IsThinned)
            foreach (Renderer look in _looks)
                look.Enabled = !thinned;
        IsThinned = thinned;
    }

    protected override void OnWake()
    {
        _rest = Transform.LocalPosition;
        _looks = GetAllInChildren<Renderer>();
        _lines = GetAllInChildren<WorldLabel>(includeInactive: true);
    }

    protected override void OnEnable() => CrowdLayout.Tags.Add(this);

    protected override void OnDisable()
    {
        CrowdLayout.Tags.Remove(this);
        Place(0, thinned: false, share: 1, Vec3.Up);
    }

    protected override void OnLateUpdate() => CrowdLayout.LayOut();
}
