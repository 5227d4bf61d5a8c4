namespace Dunegale.Content;

/// <summary>Gives a set its own sky and light.</summary>
public sealed class FixedSky : Component
{
    [Stored]
    public Atmosphere Sky { get; set; } = Atmosphere.ClearDay;

    [Stored]
    public Vec3 SunDirection { get; set; } = Sun.UsualDirection;

    protected override void OnEnable() => (Atmosphere.Current, Sun.Direction) = (Sky, SunDirection);
}
