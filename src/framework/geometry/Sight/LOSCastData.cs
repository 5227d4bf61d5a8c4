namespace Corvane;

/// <summary>A flat cone: its full opening in degrees, and its reach.</summary>
public struct ConeData(float angle, float distance)
{
    public float angle = angle;
    public float distance = distance;

    public readonly float arcLength => distance * angle * Maths.DegToRad;
}

/// <summary>How the mesh of a sight cone is laid out.</summary>
public enum MeshType
{
    /// <summary>Triangles round one shared vertex.</summary>
    Fan,

    /// <summary>A vertex at both ends of each ray, so that a texture can run along it.</summary>
    Quads,
}

/// <summary>One ray of a sight cone.</summary>
public class LOSLine
{
    /// <summary>Degrees from the centre line.</summary>
    public float angle;

    /// <summary>From 0 at the cone's left side to 1 at its right.</summary>
    public float sweepRatio;
    public Vec3 start;

    /// <summary>Where the ray would end with nothing in its way.</summary>
    public Vec3 farEnd;
    public Vec3 nearEnd;
    public float nearDistance;
    public bool isHitObstruct;
    public RayHit hitObstruct;
    public bool isHitTarget;
    public RayHit hitTarget;
}

/// <summary>What a sight cone saw at one moment.</summary>
public class LOSCastData
{
    public Vec3 position;
    public Vec3 direction;
    public Vec3 up;

    /// <summary>The cone at its full reach.</summary>
    public ConeData coneData;
    public LOSLine[]? lines;
}
