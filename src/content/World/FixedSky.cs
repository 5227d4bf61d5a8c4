namespace Dunegale.Content;

/// <summary>Gives a set its own sky and light.</summary>
public sealed class FixedSky : Component
{
    [Stored]
    public Atmosphere Sky { get; set; } = Atmosphere.ClearDay;

    protected override void OnEnable() => Atmosphere.Current = Sky;
}
