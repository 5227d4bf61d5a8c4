using System.Globalization;

namespace Corvane;

public static partial class ArrayExtensions
{
    /// <summary>A uniform pick from an array or list; the default when there is nothing to pick from.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T>? l) =>
        l == null || l.Count == 0 ? default! : l[Rng.Range(0, l.Count)];

    public static T GetRandom<T>(this IEnumerable<T> l) => l.ElementAtOrDefault(Rng.Range(0, l.Count()))!;

    /// <summary>An order that is drawn anew on every enumeration; null when there is nothing to shuffle.</summary>
    public static IEnumerable<T>? RandomShuffle<T>(this IEnumerable<T>? l) => NullIfEmpty(l)?.OrderBy(_ => Rng.Value);

    /// <summary>An order that depends only on the elements' seeds; null when there is nothing to shuffle.</summary>
    public static IEnumerable<T>? SeededShuffle<T>(this IEnumerable<T>? l, Func<T, string?>? seedFunc) =>
        NullIfEmpty(l)?.OrderBy(x => StringUtils.FastHash(seedFunc?.Invoke(x) ?? HashText(x)), StringComparer.Ordinal);

    public static T? GetRandom<T>(this IEnumerable<T>? l, Func<T, string?>? seedFunc) =>
        l.SeededShuffle(seedFunc) is { } order ? order.First() : default;

    public static T? GetRandom<T>(this IEnumerable<T>? l, Func<T, int, string?>? seedFunc) =>
        (l?.Index()).GetRandom(x => seedFunc?.Invoke(x.Item, x.Index) ?? HashText(x.Item) + x.Index).Item;

    public static IEnumerable<T>? GetRandom<T>(this IEnumerable<T>? l, int count, Func<T, string?>? seedFunc) =>
        l.SeededShuffle(seedFunc)?.Take(count);

    private static IEnumerable<T>? NullIfEmpty<T>(IEnumerable<T>? l) => l != null && l.Any() ? l : null;

    private static string HashText<T>(T item) => item!.GetHashCode().ToString(CultureInfo.InvariantCulture);
}
