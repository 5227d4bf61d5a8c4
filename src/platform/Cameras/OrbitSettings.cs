namespace Dunegale.Platform.Cameras;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>How an orbit rig aims: how far ahead of the target's movement, and how smoothly.</summary>
public sealed class OrbitAim
{
    /// <summary>Seconds of the target's movement by which the aim runs ahead.</summary>
    [Stored]
    public float LookAheadTime { get; set; }

    [Stored]
    public float LookAheadSmoothing { get; set; }
}

/// <summary>How an orbit rig's camera keeps up with the target.</summary>
public sealed class OrbitBody
{
    /// <summary>Seconds by which the camera lags behind the target on each world axis.</summary>
    [Stored]
    public Vec3 Damping { get; set; }
}
