/*
 * Supplies the save tests with trees, their text form and the bytes a serializer writes. Trees
 * count as equal when Describe gives the same text, which covers key order, types and values but
 * not whether two places share one object.
 */
namespace Corvane.Tests;

/// <summary>Sample save trees, and a text form to compare them by.</summary>
internal static class SaveTrees
{
    public static PersistentData Record(params (string Key, object? Value)[] values)
    {
        var record = new PersistentData();
        foreach (var (key, value) in values)
            record.Set(key, value);
        return record;
    }

    /// <summary>
    /// The text mixes multi-byte characters with 200 plain ones, which makes it too long for a
    /// one-byte length prefix in the binary format.
    /// </summary>
    public static PersistentData OfEveryKind() =>
        Record(
            ("int", -7),
            ("long", long.MaxValue),
            ("double", 0.1),
            ("bool", true),
            ("text", "Zoë 🌪 " + new string('x', 200)),
            ("nothing", null),
            ("utc", new DateTime(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc)),
            ("plain date", new DateTime(1999, 12, 31)),
            ("empty", Record()),
            ("child", Record(("grandchild", Record(("int", 1))))),
            ("list", new List<PersistentData> { Record(("a", 1)), Record(), Record(("b", "two")) }),
            ("empty list", new List<PersistentData>())
        );

    /// <summary>
    /// The type name keeps an int 1 ("Int32 1") apart from a long 1 ("Int64 1"), and the "O" format
    /// keeps a date's kind: UTC ends in Z. Null becomes a single space.
    /// </summary>
    public static string Describe(object? value) =>
        value switch
        {
            PersistentData record =>
                $"{{{string.Join(", ", record.Select(pair => $"{pair.Key}: {Describe(pair.Value)}"))}}}",
            List<PersistentData> list => $"[{string.Join(", ", list.Select(Describe))}]",
            DateTime moment => moment.ToString("O"),
            _ => $"{value?.GetType().Name} {value}",
        };

    public static byte[] Write(Action<Stream> write)
    {
        using var stream = new MemoryStream();
        write(stream);
        return stream.ToArray();
    }
}
