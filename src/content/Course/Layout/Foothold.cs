namespace Dunegale.Content;

/// <summary>The kinds of thing to stand on along the course.</summary>
public enum FootholdKind
{
    /// <summary>A round island with a checkpoint.</summary>
    Island,
    Tile,
    Disc,

    /// <summary>Shatters underfoot.</summary>
    Glass,

    /// <summary>Slides back and forth.</summary>
    Slider,

    /// <summary>Drifts across once, vanishes and starts again.</summary>
    Blinker,
    Fader,

    /// <summary>A tile with the key for the bridge that follows it.</summary>
    Key,
    Bridge,
}

/// <summary>One platform of a course.</summary>
/// <param name="Top">The middle of its upper face; for one that moves, the middle of its travel.</param>
/// <param name="Heading">The way the course runs over it, in degrees.</param>
public sealed record Foothold(FootholdKind Kind, Vec3 Top, float Heading, float Width, float Length)
{
    /// <summary>How far from its ends a runner lands on a long platform, and leaves it.</summary>
    private const float EndMargin = 1.3f;

    /// <summary>Unique in its stage; the platform's object bears it.</summary>
    public string Name { get; init; } = "";

    /// <summary>From one end of its movement to the other, along its own axes.</summary>
    public Vec3 Travel { get; init; }

    /// <summary>How long one movement or one fade takes.</summary>
    public float Seconds { get; init; }

    /// <summary>How long it waits before its first.</summary>
    public float Delay { get; init; }

    /// <summary>Small stones that lead past it, for bots, which press no keys and wait for no ferry, and for the bold.</summary>
    public Foothold[] Detour { get; init; } = [];

    public Quat Rotation => Quat.Euler(0, Heading, 0);
    public Vec3 Entry => Top - Spine;
    public Vec3 Exit => Top + Spine;
    public bool IsRound => Kind is FootholdKind.Island or FootholdKind.Disc;

    private Vec3 Spine => Rotation * Vec3.Forward * MathF.Max(0, Length / 2 - EndMargin);

    /// <summary>Whether a point lies over the platform, at least some way in from its edge.</summary>
    public bool Covers(Vec3 point, float inset = 0)
    {
        Vec3 local = Vec3.Abs(Rotation.Inverse * (point - Top).Flat);
        return IsRound
            ? local.Length <= Width / 2 - inset
            : local.X <= Width / 2 - inset && local.Z <= Length / 2 - inset;
    }
}
