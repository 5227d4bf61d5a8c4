namespace Dunegale.Platform;

/// <summary>The lines from the following camera to its target's feet, middle and head, which whatever stands in the way fades from.</summary>
public sealed class SightLine
{
    private static readonly float[] _heights = [0.3f, 0.9f, 1.5f];

    private readonly Vec3[] _ends = new Vec3[3];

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
    }

    /// <summary>Whether a posed mesh stands across a line, short of the target by some elbowroom.</summary>
    public bool IsBlockedBy(Mesh mesh, in Mat4 pose, float elbowroom)
    {
        if (!IsSet)
            return false;
        foreach (Vec3 end in _ends)
        {
            Vec3 sight = end - Eye;
            if (mesh.IsCrossedBy(pose, Eye, Eye + sight.Normalized * MathF.Max(sight.Length - elbowroom, 0)))
                return true;
        }
        return false;
    }

    /// <summary>Whether a box stands across a line, short of the target by some elbowroom.</summary>
    public bool IsBlockedBy(in Box bounds, float elbowroom)
    {
        if (!IsSet)
            return false;
        foreach (Vec3 end in _ends)
        {
            Vec3 sight = end - Eye;
            if (bounds.IsCrossedBy(Eye, Eye + sight.Normalized * MathF.Max(sight.Length - elbowroom, 0)))
                return true;
        }
        return false;
    }
}
