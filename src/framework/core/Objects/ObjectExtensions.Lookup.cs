/*
 * Finds components on an object, below it, above it or through Scenes, and can keep the result in
 * a field that the caller passes by reference. The caching methods return that field, searching
 * only when it needs filling: a single result is looked up again once destroyed, while an array is
 * kept as first found. Upward searches go through SelfAndAncestors, which the depth and path
 * methods of this class share.
 */
namespace Corvane;

/// <summary>Where a lookup searches, besides the component's own object.</summary>
public enum GetDir
{
    Self,
    Child,
    Parent,
}

/// <summary>Component lookups, walks over hierarchies, measures of widgets and cameras, and timed calls.</summary>
public static partial class ObjectExtensions
{
    public static void AutoFind<T>(this Component o, ref T? target)
        where T : class => target = Scenes.Find<T>();

    public static void AutoFind<T>(this Component o, ref T[]? targets)
        where T : class => targets = Scenes.FindAll<T>();

    /// <summary>A search of the parents passes over inactive objects, whatever the flag says.</summary>
    public static void AutoGet<T>(
        this Component o,
        ref T? target,
        GetDir dir = GetDir.Self,
        bool includeInactive = false
    )
        where T : class => target = o.AutoGet<T>(dir, includeInactive && dir != GetDir.Parent).FirstOrDefault();

    /// <summary>
    /// The default case, Self, ignores includeInactive. Parent starts at the component's own object
    /// and goes up, so the nearest match comes first.
    /// </summary>
    public static T[] AutoGet<T>(this Component o, GetDir dir = GetDir.Self, bool includeInactive = false)
        where T : class =>
        dir switch
        {
            GetDir.Child => o.GetAllInChildren<T>(includeInactive),
            GetDir.Parent =>
            [
                .. SelfAndAncestors(o.Transform)
                    .Where(node => includeInactive || node.SceneObject.ActiveInHierarchy)
                    .SelectMany(node => node.SceneObject.GetAll<T>()),
            ],
            _ => o.SceneObject.GetAll<T>(),
        };

    /// <summary>Searches the children once, and again only when what it found has been destroyed.</summary>
    public static T? AutoGetAndCache<T>(this Component o, ref T? slot, bool includeInactive = false)
        where T : class => o == null || IsAlive(slot) ? slot : slot = o.GetInChildren<T>(includeInactive);

    /// <summary>
    /// An array that was filled once is not searched again, even if it is empty or its components
    /// have since been destroyed; the caller must set the field to null to refresh it.
    /// </summary>
    public static T[]? AutoGetAndCache<T>(this Component o, ref T[]? slot, bool includeInactive = false)
        where T : class => o == null ? slot : slot ??= o.GetAllInChildren<T>(includeInactive);

    /// <summary>
    /// Takes the nearest match. While nothing is found the slot stays empty, so each access repeats
    /// the search.
    /// </summary>
    public static T? AutoGetParentAndCache<T>(this Component o, ref T? slot, bool includeInactive = false)
        where T : class =>
        o == null || IsAlive(slot) ? slot : slot = o.AutoGet<T>(GetDir.Parent, includeInactive).TryGet(0);

    public static T[]? AutoGetParentAndCache<T>(this Component o, ref T[]? slot, bool includeInactive = false)
        where T : class => o == null ? slot : slot ??= o.AutoGet<T>(GetDir.Parent, includeInactive);

    /// <summary>Looks on the component's own object only.</summary>
    public static T? GetAndCache<T>(this Component o, ref T? slot)
        where T : class => IsAlive(slot) ? slot : slot = o.Get<T>();

    public static IE AutoIEAndCache<IE>(this EngineObject o, ref IE? slot, Func<IE> getter) => slot ??= getter();

    public static T GetOrAddComponent<T>(this SceneObject go)
        where T : Component, new() => go.Get<T>() ?? go.Add<T>();

    /// <summary>
    /// Takes an object because T may be an interface or a plain class. Something that is not an
    /// EngineObject counts as alive whenever it is not null.
    /// </summary>
    private static bool IsAlive(object? value) => value is not (null or EngineObject { IsDestroyed: true });

    private static IEnumerable<Transform> SelfAndAncestors(Transform? node)
    {
        // Yields the node itself first, then its parents up to the root; a null node yields
        // nothing.
        for (; node is not null; node = node.Parent)
            yield return node;
    }
}
