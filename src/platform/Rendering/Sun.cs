namespace Dunegale.Platform;

/// <summary>The one light that casts shadows; its colour comes with the <see cref="Atmosphere"/>.</summary>
public static class Sun
{
    /// <summary>The way the light travels; zero for a scene without a sun.</summary>
    public static Vec3 Direction
    {
        get => State.Direction;
        set => State.Direction = value.Normalized;
    }

    /// <summary>How far from the camera shadows are drawn; 0 turns them off.</summary>
    public static float ShadowDistance
    {
        get => State.ShadowDistance;
        set => State.ShadowDistance = value;
    }

    private static SunState State => Engine.Local<SunState>();

    private sealed class SunState
    {
        // From behind the right shoulder of a camera that looks forward, so that faces and house fronts are lit.
        public Vec3 Direction = new Vec3(-0.36f, -0.74f, 0.57f).Normalized;
        public float ShadowDistance = 70;
    }
}
