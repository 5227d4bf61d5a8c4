namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;

/// <summary>The simulation's settings, and questions about what is where.</summary>
public static partial class Physics
{
    internal const float DefaultGravity = -25;

    public static Vec3 Gravity
    {
        get => PhysicsWorld.Current.Solver.Gravity.ToVec3();
        set => PhysicsWorld.Current.Solver.Gravity = value.ToSolver();
    }

    /// <summary>How many bodies are enabled.</summary>
    public static int BodyCount => PhysicsWorld.Current.BodyCount;

    public static bool LayersCollide(int a, int b) => PhysicsWorld.Current.Rules.LayersMeet(a, b);

    /// <summary>Colliders of these layers pass through each other, and neither sets off the other's triggers.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) =>
        PhysicsWorld.Current.Rules.IgnoreLayers(a, b, ignore);

    /// <summary>The same for one pair of colliders, for as long as both exist.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        PhysicsWorld.Current.Rules.IgnorePair(a, b, ignore);
        foreach (Body? body in (ReadOnlySpan<Body?>)[a.Owner, b.Owner])
        {
            body?.Native?.ClearContactCache();
            body?.WakeUp();
        }
    }
}
