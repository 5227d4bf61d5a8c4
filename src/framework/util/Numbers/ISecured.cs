namespace Corvane;

/// <summary>A masked number. Its &lt; and &gt; come from its conversion to the plain number.</summary>
public interface ISecured<TSelf> : IFormattable, IComparable, IComparable<TSelf>
    where TSelf : struct, ISecured<TSelf>
{
    int IComparable.CompareTo(object? obj) =>
        obj switch
        {
            null => 1,
            TSelf other => CompareTo(other),
            _ => throw new ArgumentException($"A {typeof(TSelf).Name} can't be compared with a {obj.GetType().Name}."),
        };
}

/// <summary>Gives every masked number type its Max, Min and Clamp, which answer with one of their arguments, key and all.</summary>
public static class SecuredExtensions
{
    extension<T>(T)
        where T : struct, ISecured<T>
    {
        public static T Max(T a, T b) => a.CompareTo(b) > 0 ? a : b;

        public static T Min(T a, T b) => a.CompareTo(b) < 0 ? a : b;

        public static T Clamp(T value, T min, T max) => value.CompareTo(min) < 0 ? min : Min(max, value);
    }
}
