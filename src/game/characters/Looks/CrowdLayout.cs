namespace Dunegale.Game;

/// <summary>
/// Keeps the tags over characters readable: the nearest stand where they are, one that would cover a nearer one is lifted
/// clear of it or of a sign such as the player's pointer, and one too small to read, too deep in a crowd or behind a panel of the screen is left out.
/// </summary>
internal sealed class CrowdLayout
{
    /// <summary>Capitals shorter than this on the screen cannot be read, and only clutter what is behind them.</summary>
    private const float SmallestReadable = 8;

    /// <summary>A hidden tag comes back only once it is this much larger, so that it does not blink at the edge.</summary>
    private const float Hysteresis = 1.25f;

    /// <summary>How far a tag may climb over the ones in front, in its own heights.</summary>
    private const float HighestLift = 2.2f;

    private const float Gap = 2;
    private const float GlideRate = 14;
    private const float CapitalShare = 0.75f;
    private const int MostSteps = 8;

    private readonly List<CrowdTag> _tags = [];
    private readonly List<TagKeepOut> _keepOuts = [];
    private readonly List<CrowdMark> _marks = [];
    private readonly List<Rect> _panels = [];
    private readonly List<(CrowdTag Tag, float Depth)> _order = [];
    private readonly List<Rect> _placed = [];
    private int _laidOut = -1;

    public static List<CrowdTag> Tags => Engine.Local<CrowdLayout>()._tags;

    public static List<TagKeepOut> KeepOuts => Engine.Local<CrowdLayout>()._keepOuts;

    public static List<CrowdMark> Marks => Engine.Local<CrowdLayout>()._marks;

    /// <summary>Lays every tag out once a frame, whichever tag asks first.</summary>
    public static void LayOut()
    {
        CrowdLayout layout = Engine.Local<CrowdLayout>();
        if (layout._laidOut == Clock.Frame || Camera.Main is not { } camera)
            return;
        layout._laidOut = Clock.Frame;
        layout.LayOut(camera, 1 - MathF.Exp(-GlideRate * Clock.UnscaledDelta));
    }

    private void LayOut(Camera camera, float share)
    {
        _order.Clear();
        foreach (CrowdTag tag in _tags)
            _order.Add((tag, Vec3.Dot(tag.LabelAtRest - camera.Transform.Position, camera.Transform.Forward)));
        _order.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        _placed.Clear();
        _panels.Clear();
        foreach (TagKeepOut keepOut in _keepOuts)
            _panels.Add(keepOut.ScreenArea);
        foreach (CrowdMark mark in _marks)
            if (Vec3.Dot(mark.Transform.Position - camera.Transform.Position, camera.Transform.Forward) > camera.Near)
                _placed.Add(Measure(camera, mark));
        foreach ((CrowdTag tag, float depth) in _order)
        {
            // A fallen character's label is gone, and its tag with it.
            if (!tag.Label.SceneObject.ActiveInHierarchy)
                continue;
            if (depth <= camera.Near || tag.Label.Text.Length == 0)
            {
                tag.Place(0, thinned: true, share: 1, camera.Transform.Up);
                continue;
            }
            (Rect area, float pixelsPerUnit) = Measure(camera, tag);
            float capitals = tag.Label.FontSize * CapitalShare * pixelsPerUnit;
            float needed = tag.IsThinned ? SmallestReadable * Hysteresis : SmallestReadable;
            float lift = Clear(area);
            float allowed = HighestLift * area.Height * (tag.IsThinned ? 1 / Hysteresis : 1);
            Rect raised = new(area.X, area.Y + lift, area.Width, area.Height);
            bool thinned = capitals < needed || lift > allowed || BehindPanel(raised);
            if (!thinned)
                _placed.Add(raised);
            tag.Place(thinned ? tag.Lift : lift / pixelsPerUnit, thinned, share, camera.Transform.Up);
        }
    }

    private bool BehindPanel(Rect area)
    {
        foreach (Rect panel in _panels)
            if (panel.Overlaps(area))
                return true;
        return false;
    }

    /// <returns>How far up, in pixels, the area has to go to be clear of the tags placed so far.</returns>
    private float Clear(Rect area)
    {
        float lift = 0;
        for (int step = 0; step < MostSteps; step++)
        {
            Rect raised = new(area.X, area.Y + lift, area.Width, area.Height);
            int hit = FirstOverlap(raised);
            if (hit < 0)
                return lift;
            lift = _placed[hit].YMax + Gap - area.Y;
        }
        return float.PositiveInfinity;
    }

    /// <returns>The sign's area on the screen, in pixels from the bottom left.</returns>
    private static Rect Measure(Camera camera, CrowdMark mark)
    {
        Vec3 middle = mark.Transform.Position;
        Vec3 centre = camera.WorldToScreen(middle);
        float pixelsPerUnit = camera.WorldToScreen(middle + camera.Transform.Up).Y - centre.Y;
        Vec2 half = mark.HalfSizeSeenBy(camera) * pixelsPerUnit;
        return Rect.FromMinMax(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    /// <summary>A plain loop: a search by delegate would box the area and make a delegate for every tag on every frame.</summary>
    private int FirstOverlap(Rect area)
    {
        for (int i = 0; i < _placed.Count; i++)
            if (area.Overlaps(_placed[i]))
                return i;
        return -1;
    }

    /// <returns>The tag's area on the screen when not lifted, in pixels from the bottom left, and its scale there.</returns>
    private static (Rect Area, float PixelsPerUnit) Measure(Camera camera, CrowdTag tag)
    {
        Vec3 middle = tag.LabelAtRest;
        Vec3 centre = camera.WorldToScreen(middle);
        float pixelsPerUnit = camera.WorldToScreen(middle + camera.Transform.Up).Y - centre.Y;
        // A name under a number is wider than the number that gives the tag its height.
        Vec2 size = new Vec2(tag.WidthSeenBy(camera), tag.Label.SizeSeenBy(camera).Y) * pixelsPerUnit;
        float below = tag.Below * pixelsPerUnit;
        return (
            Rect.FromMinMax(
                centre.X - size.X / 2,
                centre.Y - size.Y / 2 - below,
                centre.X + size.X / 2,
                centre.Y + size.Y / 2
            ),
            pixelsPerUnit
        );
    }
}
