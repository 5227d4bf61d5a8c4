/*
 * Finds components by type on this object, up through its parents or down through its descendants.
 * A match is an "is" test, so base classes and interfaces work, and the first in component order
 * wins. The searches recurse from object to object along the transform links. Those going down
 * skip an inactive child with everything below it unless includeInactive is set.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dunegale.Platform.Scenes;

public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public T[] GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>
    /// Starts on this object and climbs to the root, whether or not the parents are active.
    /// </summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>Searches this object, whether active or not, and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        // ActiveSelf is tested, not ActiveInHierarchy, so active children are still searched when
        // the object the search began on is inactive or belongs to a dormant template.
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).SceneObject is var child && (includeInactive || child.ActiveSelf))
                found = child.GetInChildren<T>(includeInactive);
        return found;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        // The array is separate from the tree, so a caller such as DestroyNow can change the tree
        // while walking the result.
        return [.. found];
    }

    /// <summary>Appends to the caller's list, for searches that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in _components)
            if (component is T match)
                found.Add(match);
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).SceneObject is var child && (includeInactive || child.ActiveSelf))
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>The whole tree, inactive objects included, in hierarchy order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        GetAllInChildren<Transform>(includeInactive: true).Select(node => node.SceneObject);
}
