namespace Dunegale.Game;

/// <summary>The rows of every sheet, as they come from the designers' tables.</summary>
public class SerializableSet : Asset
{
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
    public NamePlayerSheet[]? NamePlayers;
}

/// <summary>Installs a set's rows as the sheets' tables.</summary>
public static class Deserializer
{
    /// <summary>Throws at the first sheet that is missing, empty or repeats a key; those before it stay installed.</summary>
    public static void Deserialize(SerializableSet set)
    {
        ProgressionDataSheet.Install(set.ProgressionDatas);
        AcidRainDataSheet.Install(set.AcidRainDatas);
        AvalancheDataSheet.Install(set.AvalancheDatas);
        BlizzardDataSheet.Install(set.BlizzardDatas);
        DeadlyVirusDataSheet.Install(set.DeadlyVirusDatas);
        EarthquakeDataSheet.Install(set.EarthquakeDatas);
        FireDataSheet.Install(set.FireDatas);
        FlashFloodDataSheet.Install(set.FlashFloodDatas);
        MeteorShowerDataSheet.Install(set.MeteorShowerDatas);
        ThunderStormDataSheet.Install(set.ThunderStormDatas);
        TornadoDataSheet.Install(set.TornadoDatas);
        TsunamiDataSheet.Install(set.TsunamiDatas);
        VolcanoticEruptionDataSheet.Install(set.VolcanoticEruptionDatas);
        SandstormDataSheet.Install(set.SandstormDatas);
        NamePlayerSheet.Install(set.NamePlayers);
    }
}
