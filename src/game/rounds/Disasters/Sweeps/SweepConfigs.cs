namespace Dunegale.Game;

/// <summary>What one hit of a body that sweeps the map does.</summary>
public abstract class SweepConfigSO : Asset
{
    [Stored]
    public int BlockDmg { get; set; }

    [Stored]
    public int CharacterDmg { get; set; }
}

/// <summary>The flood, whose cooldown is shared by everything in the water.</summary>
public sealed class FlashFloodConfigSO : SweepConfigSO
{
    [Stored]
    public float DmgInterval { get; set; }
}

/// <summary>The tornado, whose cooldown is shared by everything in the funnel.</summary>
public sealed class TornadoConfigSO : SweepConfigSO
{
    [Stored]
    public float DmgInterval { get; set; }
}

/// <summary>The wave, which hits everything once on the way through.</summary>
public sealed class TsunamiConfigSO : SweepConfigSO;
