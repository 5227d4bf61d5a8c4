namespace Corvane;

/// <summary>Runs an action on each element of a sequence.</summary>
public static class EnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> func)
    {
        foreach (var element in source)
            func(element);
    }
}
