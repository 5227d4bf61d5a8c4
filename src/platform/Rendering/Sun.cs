namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>The one light that casts shadows; its colour comes with the <see cref="Atmosphere"/>.</summary>
public static class Sun
{
    /// <summary>From behind the right shoulder of a camera that looks forward, so that faces and house fronts are lit.</summary>
    public static Vec3 UsualDirection { get; } = new Vec3(-0.36f, -0.74f, 0.57f).Normalized;

    /// <summary>The way the light travels, until the next scene; zero for a scene without a sun.</summary>
    public static Vec3 Direction
    {
        get => State.Scene == Scenes.Active ? State.Direction : UsualDirection;
        set => (State.Direction, State.Scene) = (value.Normalized, Scenes.Active);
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
        public Scene? Scene;
        public Vec3 Direction;
        public float ShadowDistance = 70;
    }
}
