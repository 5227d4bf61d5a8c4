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
