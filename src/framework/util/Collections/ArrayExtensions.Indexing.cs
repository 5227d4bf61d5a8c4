namespace Corvane;

/// <summary>Guarded indexing, random picks, reshaping and lookups for arrays, lists, sequences and dictionaries.</summary>
public static partial class ArrayExtensions
{
    public static T TryGet<T>(this IReadOnlyList<T> l, int i, T defaultVal = default!) =>
        i >= 0 && i < l.Count ? l[i] : defaultVal;

    public static T GetClamped<T>(this IReadOnlyList<T> l, int i) => l[ClampedIndex(i, l.Count)];

    public static T? GetClamped<T>(this IEnumerable<T> l, int i) => l.ElementAtOrDefault(ClampedIndex(i, l.Count()));

    /// <summary>The element at an index that wraps round at both ends.</summary>
    public static T GetRepeat<T>(this IReadOnlyList<T> l, int i) => l[MathUtils.Repeat(i, l.Count)];

    public static T? GetRepeat<T>(this IEnumerable<T> l, int i) => l.ElementAtOrDefault(MathUtils.Repeat(i, l.Count()));

    /// <summary>The element at an index that turns back at both ends.</summary>
    public static T GetPingPong<T>(this IReadOnlyList<T> l, int i) => l[PingPongIndex(i, l.Count)];

    public static T? GetPingPong<T>(this IEnumerable<T> l, int i) => l.ElementAtOrDefault(PingPongIndex(i, l.Count()));

    private static int ClampedIndex(int i, int count) => i < 0 ? 0 : Math.Min(i, count - 1);

    private static int PingPongIndex(int i, int count) => (int)MathUtils.PingPong(i, count - 1);
}
