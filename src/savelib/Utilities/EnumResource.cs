using Corvane;

namespace Dunegale.SaveLib;

/// <summary>One item for each value of an enumeration, which can also be replaced.</summary>
public class EnumResource<TEnum, TItem> : EnumDictionary<TEnum, TItem>
    where TEnum : struct, Enum
{
    public EnumResource() { }

    /// <summary>The items go with the values in rising order.</summary>
    public EnumResource(params TItem[] items) => this.items = items;

    public void Set(TEnum value, TItem item) => items[Array.IndexOf(Keys, value)] = item;
}
