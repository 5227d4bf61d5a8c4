namespace Corvane;

/// <summary>A labelled point inside a hierarchy.</summary>
public class Locator : Component
{
    public string? label;

    /// <summary>Every locator in or below an object or a component's object; null for anything else.</summary>
    /// <summary>Without inactive ones, a start that is itself inactive, or under an inactive parent, holds none.</summary>
    public static Locator[]? Locate(EngineObject? obj, bool includeInactive) =>
        RootOf(obj) is not { } root ? null
        : includeInactive || root.ActiveInHierarchy ? root.GetAllInChildren<Locator>(includeInactive)
        : [];

    public static Locator? Locate(EngineObject? obj, string label, bool includeInactive) =>
        Locate(obj, includeInactive)?.FirstOrDefault(locator => locator.label == label);

    public static void LocateAllNonAlloc(EngineObject? obj, bool includeInactive, List<Locator> list)
    {
        list.Clear();
        if (RootOf(obj) is { } root && (includeInactive || root.ActiveInHierarchy))
            root.CollectInChildren(list, includeInactive);
    }

    public static void LocateAllNonAlloc(EngineObject? obj, bool includeInactive, string label, List<Locator> list)
    {
        LocateAllNonAlloc(obj, includeInactive, list);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].label != label)
                list.RemoveAt(i);
        }
    }

    private static SceneObject? RootOf(EngineObject? obj) => obj == null ? null : ObjectUtils.GetSceneObject(obj);
}
