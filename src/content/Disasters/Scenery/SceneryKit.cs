namespace Dunegale.Content;

/// <summary>Parts that several disasters are built from.</summary>
internal static class SceneryKit
{
    /// <summary>Weather, which has to fill only the air in front of the camera.</summary>
    public static ParticleEffect AddWeather(
        this SceneObject parent,
        string name,
        ReadOnlySpan<ParticleStyle> styles,
        Vec3 offset,
        bool playOnEnable = false
    )
    {
        ParticleEffect weather = parent.AddEffect(name, styles, playOnEnable: playOnEnable);
        weather.SceneObject.Add(new AheadOfCamera { Offset = offset });
        weather.SceneObject.Add(new KeptOutByRoofs { _weather = weather });
        return weather;
    }

    /// <summary>A moving trigger box whose top is at the given height above the object.</summary>
    public static CollisionDetector AddVolume(this SceneObject target, int layer, Vec3 size, float top = 0)
    {
        target.Layer = layer;
        target.Add(
            new BoxCollider
            {
                Size = size,
                Center = Vec3.Up * (top - size.Y / 2),
                IsTrigger = true,
            }
        );
        target.Add(new Body { IsKinematic = true });
        return target.Add<CollisionDetector>();
    }
}
