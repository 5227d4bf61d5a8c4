namespace Corvane;

/// <summary>Searches and paths for tools. The searches build every named asset, so they are not for the game.</summary>
public static class AssetUtils
{
    private const string AssetsFolder = "Assets/";

    public static string ConvertPathToAbsolute(string relativePath) =>
        WithSlashes(Path.Combine(AppContext.BaseDirectory, relativePath));

    /// <summary>The path from its "Assets" folder on; the whole path when it has none.</summary>
    public static string ConvertPathToRelative(string absolutePath)
    {
        var path = WithSlashes(absolutePath);
        var ownFolder = ConvertPathToAbsolute(AssetsFolder);
        return path.StartsWith(ownFolder, StringComparison.Ordinal)
            ? AssetsFolder + path[ownFolder.Length..]
            : path[Math.Max(path.LastIndexOf(AssetsFolder, StringComparison.Ordinal), 0)..];
    }

    public static IEnumerable<EngineObject> FindAllAssets(Type type) =>
        FindAllAssets<EngineObject>().Where(type.IsInstanceOfType);

    /// <summary>Every match among the named assets and templates and in the loaded scenes.</summary>
    public static IEnumerable<T> FindAllAssets<T>()
        where T : EngineObject
    {
        var named = Assets.Names.ToList().ConvertAll(Assets.Load<object>);
        var objects = Scenes
            .AllRoots.Concat(named.OfType<Template>().Select(template => template.Root))
            .SelectMany(root => root.SelfAndDescendants());
        return named.Concat(objects).Concat(objects.SelectMany(go => go.Components)).OfType<T>().Distinct();
    }

    public static IEnumerable<Component> FindAllAssetComponents(Type type) =>
        FindAllAssets<Component>().Where(type.IsInstanceOfType);

    public static IEnumerable<T> FindAllAssetComponents<T>() => FindAllAssets<Component>().OfType<T>();

    /// <summary>Does nothing: content is code, so there is no changed asset to write back.</summary>
    public static void SetDirty(EngineObject obj) { }

    private static string WithSlashes(string path) => path.Replace('\\', '/');
}
