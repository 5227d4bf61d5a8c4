namespace Dunegale.Game;

/// <summary>The lines from the camera to the player's feet, middle and head, which whatever stands in the way fades from.</summary>
public sealed class SightLine
{
    private static readonly float[] _heights = [0.3f, 0.9f, 1.5f];

    private readonly Vec3[] _ends = new Vec3[3];

    public static SightLine Current => Engine.Local<SightLine>();

    public Vec3 Eye { get; private set; }
    public bool IsSet { get; private set; }

    /// <summary>Aims the lines at a player standing at a place; the camera that follows the player calls it each frame.</summary>
    public void Aim(Vec3 eye, Vec3 feet)
    {
        Eye = eye;
        for (int i = 0; i < _heights.Length; i++)
            _ends[i] = feet + Vec3.Up * _heights[i];
        IsSet = true;
    }

    /// <summary>Whether a box stands across a line, short of the player by some elbowroom.</summary>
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
