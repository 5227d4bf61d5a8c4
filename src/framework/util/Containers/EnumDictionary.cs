using System.Collections;

namespace Corvane;

/// <summary>One item for each value of an enumeration, stored in the order of the values.</summary>
public class EnumDictionary<TEnum, TItem> : IEnumerable<KeyValuePair<TEnum, TItem>>
    where TEnum : struct, Enum
{
    [Stored]
    protected internal TItem[] items = null!;

    /// <summary>Every declared value, in rising order of the value read as unsigned, built anew at each call.</summary>
    public TEnum[] Keys => Enum.GetValues<TEnum>();

    public TItem[] Values => items;

    public int Count => items.Length;

    public TItem this[TEnum x] => Get(x);

    /// <summary>Fills a dictionary by asking for the item of every value, so that none is missed or out of place.</summary>
    public static EnumDictionary<TEnum, TItem> From(Func<TEnum, TItem> itemOf) =>
        new() { items = [.. Enum.GetValues<TEnum>().Select(itemOf)] };

    /// <summary>The item at the first position of the value among the keys.</summary>
    public TItem Get(TEnum enumValue) => items[Array.IndexOf(Keys, enumValue)];

    public IEnumerator<KeyValuePair<TEnum, TItem>> GetEnumerator()
    {
        TEnum[] keys = Keys;
        for (var i = 0; i < keys.Length; i++)
            yield return new(keys[i], items[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
