namespace Dunegale.Platform.Cameras;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Timing;

/// <summary>The lines from the following camera to its target's feet, middle and head, which whatever stands in the way fades from.</summary>
public sealed class SightLine
{
    private static readonly float[] _heights = [0.3f, 0.9f, 1.5f];

    /// <summary>Far larger than rounding, far smaller than anything drawn.</summary>
    private const float ReachMargin = 1e-3f;

    private readonly Vec3[] _ends = new Vec3[3];
    private readonly Vec3[] _shortened = new Vec3[3];
    private int _aims;
    private int _shortenedAim = -1;
    private float _shortenedBy;
    private Box _reach;

    public static SightLine Current => Engine.Local<SightLine>();

    private int _frame = -1;

    public Vec3 Eye { get; private set; }

    /// <summary>Whether a camera has followed a target this frame or the last.</summary>
    public bool IsSet => _frame >= Clock.Frame - 1;

    /// <summary>Aims the lines at a target standing at a place; the rig that follows it calls this each frame.</summary>
    public void Aim(Vec3 eye, Vec3 feet)
    {
        Eye = eye;
        for (int i = 0; i < _heights.Length; i++)
            _ends[i] = feet + Vec3.Up * _heights[i];
        _frame = Clock.Frame;
        _aims++;
    }

    /// <summary>Whether a posed mesh stands across a line, short of the target by some elbowroom.</summary>
    public bool IsBlockedBy(Mesh mesh, in Mat4 pose, float elbowroom)
    {
        if (!IsSet)
            return false;
        foreach (Vec3 end in ShortenedBy(elbowroom))
            if (mesh.IsCrossedBy(pose, Eye, end))
                return true;
        return false;
    }

    /// <summary>Whether a box stands across a line, short of the target by some elbowroom.</summary>
    public bool IsBlockedBy(in Box bounds, float elbowroom)
    {
        if (!IsSet)
            return false;
        ReadOnlySpan<Vec3> shortened = ShortenedBy(elbowroom);
        // Most of a scene lies nowhere near the lines, and one box around all three tells so at once.
        if (!bounds.Intersects(_reach))
            return false;
        foreach (Vec3 end in shortened)
            if (bounds.IsCrossedBy(Eye, end))
                return true;
        return false;
    }

    /// <summary>The lines' ends short of the target, worked out once for every box asked about after the same aim.</summary>
    private ReadOnlySpan<Vec3> ShortenedBy(float elbowroom)
    {
        if (_shortenedAim == _aims && _shortenedBy == elbowroom)
            return _shortened;
        (_shortenedAim, _shortenedBy) = (_aims, elbowroom);
        _reach = new Box(Eye, Vec3.Zero);
        for (int i = 0; i < _ends.Length; i++)
        {
            Vec3 sight = _ends[i] - Eye;
            _shortened[i] = Eye + sight.Normalized * MathF.Max(sight.Length - elbowroom, 0);
            _reach.Encapsulate(_shortened[i]);
        }
        // A margin keeps the rounding of the joint box from ever leaving out what a line's own box would take in.
        _reach.Extents += Vec3.One * ReachMargin;
        return _shortened;
    }
}
