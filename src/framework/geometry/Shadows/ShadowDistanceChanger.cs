namespace Corvane;

/// <summary>Sets how far shadows are drawn while it is on, and puts that back unless something else has changed it.</summary>
public class ShadowDistanceChanger : Component
{
    public float distance = 100;

    private float? cachedDistance;

    protected override void OnEnable() => (cachedDistance, Sun.ShadowDistance) = (Sun.ShadowDistance, distance);

    protected override void OnDisable()
    {
        if (cachedDistance is { } earlier && Sun.ShadowDistance == distance)
            Sun.ShadowDistance = earlier;
    }
}
