namespace Corvane;

/// <summary>Makes assets. They live in memory only, so the names and folders play no part and none is found again.</summary>
public static class AssetObjectCreator
{
    public static T Create<T>(string name, string mapFolder = "", string desFolder = "")
        where T : Asset, new() => new();

    public static T? Get<T>(string name, string mapFolder = "", string desFolder = "")
        where T : Asset => null;
}
