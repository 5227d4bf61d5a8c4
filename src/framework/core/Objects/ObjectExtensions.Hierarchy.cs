/*
 * Walks, clears and names the transforms of a hierarchy. DoDeep is the recursive walk that
 * SetLayer uses, both clearing methods end in Discard, and GetPathFrom builds on GetDepthFrom to
 * tell how many names it needs.
 */
namespace Corvane;

public static partial class ObjectExtensions
{
    public static void DoDeep(this Transform t, Action<Transform>? action, bool parentFirst = true)
    {
        if (parentFirst)
            action?.Invoke(t);
        // The child count is read again on each pass, so an action that removes or reorders nodes
        // during the walk shifts the indexes and can make it miss a sibling.
        for (var i = 0; i < t.ChildCount; i++)
            t.GetChild(i).DoDeep(action, parentFirst);
        if (!parentFirst)
            action?.Invoke(t);
    }

    /// <summary>Sets the layer of an object and of everything below it.</summary>
    public static void SetLayer(this SceneObject go, int layer) =>
        go.Transform.DoDeep(node => node.SceneObject.Layer = layer);

    /// <summary>A direct child of that name, or else the first match below each child in turn.</summary>
    public static Transform? FindDeep(this Transform t, string name) =>
        t.Find(name) ?? t.Children.Select(child => child.FindDeep(name)).FirstOrDefault(found => found != null);

    public static void ClearChildren(
        this Transform t,
        bool immediate = false,
        bool asset = false,
        Predicate<Transform>? predicate = null
    )
    {
        // Goes from the last child to the first, so removing one does not shift those still to
        // come. Without a predicate every child is discarded.
        foreach (var child in t.Children.Reverse())
        {
            if (predicate?.Invoke(child) ?? true)
                Discard(child.SceneObject, immediate);
        }
    }

    public static void ClearChildrenOfType<T>(this Transform t, bool immediate = false, bool asset = false)
        where T : class
    {
        // T may be an interface, so OfType keeps the matches that are components and therefore
        // have an object to discard.
        foreach (var component in t.GetAllInChildren<T>(includeInactive: true).OfType<Component>().Reverse())
            Discard(component.SceneObject, immediate);
    }

    /// <summary>The names from parent down to child, joined by slashes; null when the child is not under the parent.</summary>
    public static string? GetPathFrom(this Transform? child, Transform? parent, bool includeRoot, bool includeChild)
    {
        var depth = child.GetDepthFrom(parent);
        if (depth < 0)
            return null;
        // Taking depth nodes stops just short of the parent. For C under B under A, the depth from
        // A is 2 and the nodes are C and B; with both flags the result is "A/B/C", with neither it
        // is "B". When child and parent are the same the depth is 0, leaving an empty path or,
        // with includeRoot, the parent's name.
        var upwards = SelfAndAncestors(child).Take(depth).Skip(includeChild ? 0 : 1);
        return string.Join("/", (includeRoot ? upwards.Append(parent!) : upwards).Reverse().Select(node => node.Name));
    }

    /// <summary>The steps from child up to parent, or -1 when it is not under it.</summary>
    public static int GetDepthFrom(this Transform? child, Transform? parent) =>
        child == null || parent == null ? -1 : SelfAndAncestors(child).ToList().IndexOf(parent);

    /// <summary>
    /// A later call with the same name finds the child that the first one added.
    /// </summary>
    public static Transform GetOrCreateChildTransform(this Component c, string name) =>
        c.Transform.Find(name) ?? c.SceneObject.AddChild(name).Transform;

    public static Dictionary<Transform, string> GetChildPathDictionary(
        this Transform t,
        string separator = "/",
        bool appendRoot = false
    )
    {
        var paths = new Dictionary<Transform, string> { [t] = appendRoot ? t.Name : "" };
        // Needs t first in the list, where Skip drops it, and each parent ahead of its children,
        // because a node's path extends the one stored for its parent. An empty parent path adds
        // no separator: for A and B below t, the paths are "A" and "A/B".
        foreach (var node in t.GetAllInChildren<Transform>(includeInactive: true).Skip(1))
            paths[node] = paths[node.Parent!] is { Length: > 0 } above ? above + separator + node.Name : node.Name;
        return paths;
    }

    public static void ResetToIdentity(this Transform t, bool withScale = true)
    {
        (t.LocalPosition, t.LocalRotation) = (Vec3.Zero, Quat.Identity);
        if (withScale)
            t.LocalScale = Vec3.One;
    }

    private static void Discard(SceneObject go, bool immediate)
    {
        if (immediate)
            go.DestroyNow();
        else
            go.Destroy();
    }
}
