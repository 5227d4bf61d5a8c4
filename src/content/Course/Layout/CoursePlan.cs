namespace Dunegale.Content;

/// <summary>
/// A stage, written as a walk along it: each call lays the next platform a gap beyond the last. The scene and the
/// bots' routes are both made from this. A running jump carries 4 on the level and 3.4 onto a platform 1 higher.
/// </summary>
public sealed class CoursePlan
{
    private const float IslandSize = 7.6f;
    private const float FinishSize = 12;
    private const float SpanGap = 9;

    private readonly List<Foothold> _footholds = [];

    /// <summary>The far edge of the last platform, on the course's middle line.</summary>
    private Vec3 _edge = Vec3.Forward * (IslandSize / 2);

    /// <summary>The first checkpoint always sends the player off towards -z.</summary>
    private float _heading = 180;

    public CoursePlan(string name, CourseTheme theme)
    {
        (Name, Theme) = (name, theme);
        Checkpoint(gap: 0);
    }

    public string Name { get; }
    public CourseTheme Theme { get; }
    public IReadOnlyList<Foothold> Footholds => _footholds;
    public Foothold[] Islands => [.. _footholds.Where(foothold => foothold.Kind == FootholdKind.Island)];

    /// <summary>The platforms from one checkpoint's island to the next, both included.</summary>
    public Foothold[] Leg(int checkpoint) =>
        [.. _footholds[_footholds.IndexOf(Islands[checkpoint])..(_footholds.IndexOf(Islands[checkpoint + 1]) + 1)]];

    public CoursePlan Checkpoint(float gap = 1.8f, float rise = 0) =>
        Lay(FootholdKind.Island, IslandSize, IslandSize, gap, rise);

    public CoursePlan Finish(float gap = 1.8f, float rise = 0) =>
        Lay(FootholdKind.Island, FinishSize, FinishSize, gap, rise);

    /// <summary>Bends the course to the right, about the middle of the last platform.</summary>
    public CoursePlan Turn(float degrees)
    {
        Vec3 pivot = _edge - Ahead(_footholds[^1].Length / 2);
        _heading += degrees;
        _edge = pivot + Ahead(_footholds[^1].Length / 2);
        return this;
    }

    public CoursePlan Tile(float gap, float rise = 0, float aside = 0, float size = 3) =>
        Lay(FootholdKind.Tile, size, size, gap, rise, aside);

    public CoursePlan Disc(float gap, float rise = 0, float aside = 0, float size = 2.8f) =>
        Lay(FootholdKind.Disc, size, size, gap, rise, aside);

    public CoursePlan Beam(float gap, float rise = 0, float aside = 0, float width = 1.4f, float length = 6) =>
        Lay(FootholdKind.Tile, width, length, gap, rise, aside);

    public CoursePlan Glass(float gap, float rise = 0, float aside = 0) =>
        Lay(FootholdKind.Glass, 3, 3, gap, rise, aside);

    /// <summary>A platform that slides from side to side.</summary>
    public CoursePlan Slider(float gap, float seconds, float width = 4, float sway = 5) =>
        Lay(FootholdKind.Slider, width, 3, gap).Timed(seconds, travel: Vec3.Right * sway);

    /// <param name="drift">How far it crosses, to the right; to the left when negative.</param>
    public CoursePlan Blinker(float gap, float seconds, float drift = 5, float width = 4.4f) =>
        Lay(FootholdKind.Blinker, width, 3, gap).Timed(seconds, travel: Vec3.Right * drift);

    /// <summary>A row of platforms that fade as a wave, which passes at a runner's pace.</summary>
    public CoursePlan Faders(int count, float gap, float seconds, float size = 3)
    {
        for (int i = 0; i < count; i++)
            Lay(FootholdKind.Fader, size, size, gap).Timed(seconds, delay: i * (gap + size) / CharacterFrame.RunSpeed);
        return this;
    }

    /// <summary>Two tiles, and a platform that shuttles over the wide gap between them.</summary>
    public CoursePlan Ferry(float gap, float seconds)
    {
        const float Size = 3;
        const float Hop = 1.2f;
        Tile(gap).Lay(FootholdKind.Slider, Size, Size, (SpanGap - Size) / 2);
        Timed(seconds, travel: Vec3.Forward * (SpanGap - Size - 2 * Hop)).WithDetour();
        return Tile((SpanGap - Size) / 2);
    }

    /// <summary>A key, the bridge that it holds up for some seconds, and a tile at the far end.</summary>
    public CoursePlan KeyBridge(float gap, float seconds, float width = 2.4f) =>
        Lay(FootholdKind.Key, 3, 3, gap)
            .Lay(FootholdKind.Bridge, width, SpanGap, 0)
            .Timed(seconds)
            .WithDetour()
            .Tile(0);

    private Vec3 Ahead(float distance, float aside = 0) => Quat.Euler(0, _heading, 0) * new Vec3(aside, 0, distance);

    private CoursePlan Lay(FootholdKind kind, float width, float length, float gap, float rise = 0, float aside = 0)
    {
        _edge += Ahead(gap + length) + Vec3.Up * rise;
        _footholds.Add(
            new(kind, _edge + Ahead(-length / 2, aside), _heading, width, length)
            {
                Name = $"{kind} {_footholds.Count}",
            }
        );
        return this;
    }

    private CoursePlan Timed(float seconds, float delay = 0, Vec3 travel = default)
    {
        _footholds[^1] = _footholds[^1] with { Seconds = seconds, Delay = delay, Travel = travel };
        return this;
    }

    private CoursePlan WithDetour()
    {
        const float StoneSize = 1.9f;
        const float Apart = 2.3f;
        const float Aside = -3;
        Foothold span = _footholds[^1];
        _footholds[^1] = span with { Detour = [Stone(-Apart), Stone(Apart)] };
        return this;

        Foothold Stone(float along) =>
            new(FootholdKind.Disc, span.Top + Ahead(along, Aside), _heading, StoneSize, StoneSize) { Name = "Stone" };
    }
}
