using Tarnwick;

/// <summary>A row of a sheet of tuning values; the static members are the sheet's table, keyed by its first column.</summary>
public abstract class DataSheet<TKey, TRow>
    where TKey : struct
    where TRow : DataSheet<TKey, TRow>
{
    /// <summary>The row with the smallest key; null until a table is installed.</summary>
    public static TRow? FirstValue
    {
        get => Sheet.First;
        set => Sheet.First = value;
    }

    /// <summary>The row with the largest key; null until a table is installed.</summary>
    public static TRow? LastValue
    {
        get => Sheet.Last;
        set => Sheet.Last = value;
    }

    internal abstract TKey Key { get; }

    private static Table Sheet => Engine.Local<Table>();

    /// <summary>A real key matches only when it is exactly equal.</summary>
    public static TRow? Get(TKey key, DefaultReturnKind defaultReturnKind = DefaultReturnKind.Exception) =>
        Sheet.dictionary.GetValueOrDefault(key)
        ?? defaultReturnKind switch
        {
            DefaultReturnKind.Exception => throw new KeyNotFoundException($"{typeof(TRow).Name} has no row {key}."),
            DefaultReturnKind.FirstValue => FirstValue,
            DefaultReturnKind.LastValue => LastValue,
            _ => null,
        };

    public static Dictionary<TKey, TRow> GetDictionary() => Sheet.dictionary;

    /// <summary>An empty table is installed too, and then throws, because it has no first and last row.</summary>
    public static void SetDictionary(Dictionary<TKey, TRow> dic)
    {
        Sheet.dictionary = dic;
        if (dic.Count == 0)
            throw new InvalidOperationException($"{typeof(TRow).Name} is empty.");
        (FirstValue, LastValue) = (dic[dic.Keys.Min()], dic[dic.Keys.Max()]);
    }

    internal static void Install(TRow[]? rows)
    {
        var table = new Dictionary<TKey, TRow>();
        foreach (var row in rows ?? throw new InvalidOperationException($"{typeof(TRow).Name} is missing."))
        {
            if (!table.TryAdd(row.Key, row))
                throw new InvalidOperationException($"{typeof(TRow).Name} has two rows with the key {row.Key}.");
        }
        SetDictionary(table);
    }

    private sealed class Table
    {
        public Dictionary<TKey, TRow> dictionary = [];
        public TRow? First;
        public TRow? Last;
    }
}
