namespace Corvane;

/// <summary>Operations on lists and on grids, which are indexed [x, y] or, when flat, at x + y × width.</summary>
public static partial class ArrayUtils
{
    /// <summary>Copies a sequence into a reusable list, which stays valid until the next call with the same key.</summary>
    public static List<T> ToCachedList<T>(this IEnumerable<T> ie, int cachedIndex)
    {
        if (_CachedLists.GetValueOrDefault(cachedIndex) is not List<T> list)
            _CachedLists[cachedIndex] = list = [];
        list.Clear();
        list.AddRange(ie);
        return list;
    }

    public static List<T> ToList<T>(this IEnumerator<T> enu)
    {
        var list = new List<T>();
        while (enu.MoveNext())
            list.Add(enu.Current);
        return list;
    }

    /// <summary>Moves an element so that it ends up at the new index; false when nothing moved.</summary>
    public static bool Shift<T>(this IList<T> list, int index, int newIndex, bool clamped = false)
    {
        if (index < 0 || index >= list.Count)
            return false;
        if (clamped)
            newIndex = Math.Clamp(newIndex, 0, list.Count - 1);
        if (newIndex < 0 || newIndex == index || newIndex > list.Count)
            return false;

        var element = list[index];
        list.RemoveAt(index);
        list.Insert(Math.Min(newIndex, list.Count), element);
        return true;
    }

    /// <summary>The reusable list under each key, of whatever element type its site uses.</summary>
    private static CachedLists _CachedLists => Engine.Local<CachedLists>();

    private sealed class CachedLists : Dictionary<int, object>;
}
