namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>How a particle without a mesh lies in the world.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, and drawn out along its motion: rain and sparks.</summary>
    Stretched,

    /// <summary>Level with the ground: ripples and shock waves.</summary>
    Level,
}

/// <summary>All that describes a kind of particle effect. Effects share styles, and vary them by <c>with</c>.</summary>
/// <remarks>Lengths and speeds grow with the scale of the effect's object.</remarks>
public sealed record ParticleStyle
{
    /// <summary>How long it emits, in seconds; when it loops, the time after which its bursts repeat.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles per unit that the effect travels, spread along its way.</summary>
    public float RatePerUnit { get; init; }

    public (float Time, int Count)[] Bursts { get; init; } = [];

    /// <summary>No more are born while this many are alive.</summary>
    public int Capacity { get; init; } = 1000;

    public Emitter Emitter { get; init; } = Emitter.Sphere();

    /// <summary>Whether particles move with the effect's object. Otherwise they are left behind in the world.</summary>
    public bool FollowsObject { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;

    /// <summary>The angle at birth, in degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees per second. A mesh particle tumbles about an axis of its own.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies a particle's colour from birth (0) to death (1).</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Multiplies a particle's size from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Downward acceleration; a negative one makes smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: the fraction per second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>A steady drift on top of a particle's own motion.</summary>
    public Vec3 Wind { get; init; }

    /// <summary>Degrees per second about the upright line through the effect.</summary>
    public float Swirl { get; init; }

    /// <summary>The speed of aimless wandering.</summary>
    public float Noise { get; init; }

    public float NoiseFrequency { get; init; } = 1;

    public ParticleFacing Facing { get; init; }

    /// <summary>For stretched particles: how many seconds of travel are added to their length.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>Drawn in place of a flat square, at the particle's size.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Without one, the particles are not drawn.</summary>
    public Material? Material { get; init; }
}
