namespace Dunegale.Game;

/// <summary>How fast the fire spreads and how characters burn; its damage to parts is fixed and does not come from here.</summary>
public sealed class FireConfigSO : Asset
{
    [Stored]
    public float DmgInterval { get; set; }

    [Stored]
    public int BlockDmg { get; set; }

    [Stored]
    public int NeighborBlockDmg { get; set; }

    [Stored]
    public int CharacterDmg { get; set; }

    [Stored]
    public float BurnDuration { get; set; }

    [Stored]
    public float BurnInterval { get; set; }
}

/// <summary>How often lightning strikes, and how hard.</summary>
public sealed class ThunderStormConfigSO : Asset
{
    [Stored]
    public float DmgInterval { get; set; }

    [Stored]
    public float ExplosionForce { get; set; }

    [Stored]
    public float ExplosionRadius { get; set; }

    [Stored]
    public int BlockDmg { get; set; }

    [Stored]
    public int CharacterDmg { get; set; }
}
