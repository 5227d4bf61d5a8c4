namespace Dunegale.Game;

/// <summary>The size of a disaster's batches, the upper bound excluded, and the pause between them.</summary>
public abstract class SpawnerConfigSO : Asset
{
    [Stored]
    public float MinDelay { get; set; }

    [Stored]
    public float MaxDelay { get; set; }

    [Stored]
    public int MinAmount { get; set; }

    [Stored]
    public int MaxAmount { get; set; }
}

/// <summary>The volcano.</summary>
public sealed class VolcanoticEruptionConfigSO : SpawnerConfigSO;

/// <summary>The meteors.</summary>
public sealed class MeteorShowerConfigSO : SpawnerConfigSO;

/// <summary>The avalanche, with what one snowball does to what it hits.</summary>
public sealed class AvalancheConfigSO : SpawnerConfigSO
{
    [Stored]
    public int CharacterDmg { get; set; }

    [Stored]
    public int BlockDmg { get; set; }
}

/// <summary>The virus, with how an infection wears a character down.</summary>
public sealed class DeadlyVirusConfigSO : SpawnerConfigSO
{
    [Stored]
    public float DmgInterval { get; set; }

    [Stored]
    public int CharacterDmg { get; set; }
}
