/// <summary>The rows of every sheet, as they come from the designers' tables.</summary>
public class SerializableSet : Asset
{
    /// <summary>
    /// Every array may be null, so a reader has to allow for that as well as for an empty one.
    /// These rows are keyed by their introTime, so two rows with the same intro time share a key.
    /// </summary>
    public ProgressionDataSheet[]? ProgressionDatas;
    public AcidRainDataSheet[]? AcidRainDatas;
    public AvalancheDataSheet[]? AvalancheDatas;
    public BlizzardDataSheet[]? BlizzardDatas;
    public DeadlyVirusDataSheet[]? DeadlyVirusDatas;
    public EarthquakeDataSheet[]? EarthquakeDatas;
    public FireDataSheet[]? FireDatas;
    public FlashFloodDataSheet[]? FlashFloodDatas;
    public MeteorShowerDataSheet[]? MeteorShowerDatas;
    public ThunderStormDataSheet[]? ThunderStormDatas;
    public TornadoDataSheet[]? TornadoDatas;
    public TsunamiDataSheet[]? TsunamiDatas;
    public VolcanoticEruptionDataSheet[]? VolcanoticEruptionDatas;
    public SandstormDataSheet[]? SandstormDatas;
    /// <summary>
    /// Keyed by iD; a row's name may be null.
    /// </summary>
    public NamePlayerSheet[]? NamePlayers;
}
