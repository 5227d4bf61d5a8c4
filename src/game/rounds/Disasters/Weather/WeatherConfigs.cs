namespace Dunegale.Game;

/// <summary>How often weather strikes, and what each tick does to the three height bands of the buildings.</summary>
public abstract class WeatherConfigSO : Asset
{
    [Stored]
    public float DmgInterval { get; set; }

    [Stored]
    public int TopDmg { get; set; }

    [Stored]
    public int MiddleDmg { get; set; }

    [Stored]
    public int BottomDmg { get; set; }
}

/// <summary>The blizzard, which also chills characters away from a camp fire.</summary>
public sealed class BlizzardConfigSO : WeatherConfigSO
{
    [Stored]
    public int InsideDmg { get; set; }

    [Stored]
    public int OutsideDmg { get; set; }
}

/// <summary>The acid rain; its damage to characters is fixed and does not come from here.</summary>
public sealed class AcidRainConfigSO : WeatherConfigSO
{
    [Stored]
    public float InsideDmg { get; set; }

    [Stored]
    public float OutsideDmg { get; set; }
}

/// <summary>The sandstorm.</summary>
public sealed class SandstormConfigSO : WeatherConfigSO;

/// <summary>The earthquake.</summary>
public sealed class EarthquakeConfigSO : WeatherConfigSO;
