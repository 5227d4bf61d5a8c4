/// <summary>The timings, health and damage of a round.</summary>
[Serializable]
public class ProgressionDataSheet : DataSheet<float, ProgressionDataSheet>
{
    public float introTime;
    public float warningTime;
    public float prepareTime;
    public float disasterTime;
    public int blockHP;
    public int characterHP;
    public int blockDamage;

    internal override float Key => introTime;
}

/// <summary>A player's name, by number.</summary>
[Serializable]
public class NamePlayerSheet : DataSheet<int, NamePlayerSheet>
{
    public int iD;
    public string? name;

    internal override int Key => iD;
}
