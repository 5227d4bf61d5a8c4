namespace Dunegale.Platform.Physics;

/// <summary>How a push is meant: lasting one step or sudden, and whether the body's mass matters.</summary>
public enum ForceKind
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
