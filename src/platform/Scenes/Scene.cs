/*
 * Holds a scene's root objects, which SceneObject.SetScene adds and removes.
 */
namespace Dunegale.Platform.Scenes;

/// <summary>A loaded set of root objects.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyAll()
    {
        // DestroyNow takes the root off this list, so index 0 is read anew and roots added by
        // hooks go too.
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
