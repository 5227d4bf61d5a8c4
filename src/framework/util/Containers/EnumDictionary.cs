using System.Collections;

namespace Corvane;

/// <summary>One item for each value of an enumeration, stored in the order of the values.</summary>
public class EnumDictionary<TEnum, TItem> : IEnumerable<KeyValuePair<TEnum, TItem>>
    where TEnum : struct, Enum
{
    private static readonly TEnum[] KeyList = Enum.GetValues<TEnum>();

    [Stored]
    protected internal TItem[] items = null!;

    public TEnum[] Keys => [.. KeyList];

    public TItem[] Values => items;

    public int Count => items.Length;

    public TItem this[TEnum x] => Get(x);

    /// <summary>Fills a dictionary by asking for the item of every value, so that none is missed or out of place.</summary>
    public static EnumDictionary<TEnum, TItem> From(Func<TEnum, TItem> itemOf) =>
        new() { items = [.. KeyList.Select(itemOf)] };

    public TItem Get(TEnum enumValue) => items[Array.IndexOf(KeyList, enumValue)];

    public IEnumerator<KeyValuePair<TEnum, TItem>> GetEnumerator()
    {
        for (var i = 0; i < KeyList.Length; i++)
            yield return new(KeyList[i], items[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
