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

/// <summary>A scene change under way; it happens at the end of the first frame in which it is allowed to.</summary>
public sealed class SceneLoad : IWaitable
{
    private const float ProgressWhileHeld = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : ProgressWhileHeld;

    internal int BuildIndex { get; }
}
