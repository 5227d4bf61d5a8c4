/// <summary>A nested document for trying out an importer.</summary>
[Serializable]
public class DataTest
{
    public SlotData[]? slots;
    public SkinData? skins;
}

/// <summary>A slot of the test document.</summary>
[Serializable]
public class SlotData
{
    public string? name;
    public string? bone;
    public string? attachment;
}

/// <summary>The items of the test document, by slot and then by name.</summary>
[Serializable]
public class SkinData
{
    public Dictionary<string, Dictionary<string, ItemData>> def = [];
}

/// <summary>The rectangle of an item of the test document.</summary>
[Serializable]
public class ItemData
{
    public float x;
    public float y;
    public float width;
    public float height;
}
