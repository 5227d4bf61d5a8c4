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
