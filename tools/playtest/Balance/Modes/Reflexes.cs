namespace Dunegale.Playtest;

/// <summary>A sensible person's hands: a quarter of a second behind what moves, and a few degrees off in aim.</summary>
public sealed class Reflexes(int seed)
{
    public const float ReactionSeconds = 0.25f;
    public const int ReactionFrames = (int)(ReactionSeconds / HeadlessHost.FrameSeconds + 0.5f);

    /// <summary>The widest a steer or a shot is off its mark, either way.</summary>
    private const float AimDegrees = 8;

    /// <summary>How many frames late, at most, a person presses for an edge that they saw coming.</summary>
    private const int PressSlackFrames = 8;

    /// <summary>How long a person holds one slant of the hand before drifting to another.</summary>
    private const int FramesPerSlant = 20;

    private readonly RandomSource _random = new(seed * 7919 + 17);
    private float _slant;
    private int _slantAge = FramesPerSlant;

    public RandomSource Random => _random;

    /// <summary>A direction turned by the hand's present slant, which drifts as a person's does.</summary>
    public Vec3 Steer(Vec3 direction)
    {
        if (++_slantAge >= FramesPerSlant)
            (_slant, _slantAge) = (_random.Range(-AimDegrees, AimDegrees), 0);
        return Quat.AngleAxis(_slant, Vec3.Up) * direction;
    }

    /// <summary>A direction turned once by an error of aim.</summary>
    public Vec3 Aim(Vec3 direction) => Quat.AngleAxis(_random.Range(-AimDegrees, AimDegrees), Vec3.Up) * direction;

    /// <summary>A place put off by as much as a distance, either way across.</summary>
    public Vec3 Near(Vec3 place, float by) => place + new Vec3(_random.Range(-by, by), 0, _random.Range(-by, by));

    /// <summary>How many frames a press for an edge comes after the best moment for it.</summary>
    public int PressDelayFrames() => _random.Range(0, PressSlackFrames + 1);
}
