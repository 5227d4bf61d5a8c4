namespace Dunegale.Platform;

/// <summary>A loaded set of root objects.</summary>
public sealed class Scene(string name, int buildIndex)
{
    public string Name { get; } = name;

    /// <summary>The place in the order of registration, or -1 for a scene that the engine made itself.</summary>
    public int BuildIndex { get; } = buildIndex;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyAll()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
