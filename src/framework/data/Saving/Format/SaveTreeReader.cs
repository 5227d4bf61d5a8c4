/*
 * Decodes the whole stream into generic records first, then walks them from the root and copies
 * what it finds into new PersistentData objects. ReadRecord, ReadValue and ReadList call one
 * another down the tree, passing the depth along. One reader serves one stream, because the
 * visited ids and the remaining array slots are counted over the whole walk. A root of another
 * type gives null, while a wrong shape further down throws a SerializationException.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Corvane;

/// <summary>Maps a decoded MS-NRBF stream onto a save tree without ever building a type that the stream names.</summary>
internal sealed class SaveTreeReader(long fileLength)
{
    // A list may have been written with spare capacity, which takes no room in the file.
    private const int SpareSlots = 4096;

    private readonly HashSet<SerializationRecordId> _visited = [];

    // A few bytes can announce an array of any length, so together the arrays may not outgrow the file.
    private long _slotsLeft = fileLength + SpareSlots;

    public static PersistentData? Read(Stream stream)
    {
        // The length is asked for below, so the stream must be seekable.
        var root = NrbfDecoder.Decode(stream, leaveOpen: true);
        return root is ClassRecord record && record.TypeNameMatches(typeof(PersistentData))
            ? new SaveTreeReader(stream.Length).ReadRecord(record, 1)
            : null;
    }

    private PersistentData ReadRecord(SerializationRecord? source, int depth)
    {
        // The root is at depth 1, so depth 64 still passes and 65 throws. SaveTreeWriter checks
        // the same limit before it writes.
        if (depth > BinarySerializer.MaxDepth)
            throw new SerializationException("The save tree is nested too deeply.");

        var fields = Expect<PersistentData>(source);
        Visit(fields);
        var dictionary = Expect<Dictionary<string, object>>(
            fields.GetSerializationRecord(NrbfClass.Record.Members[0].Name)
        );

        var record = new PersistentData();
        // An empty dictionary returns before its pairs are looked up, so that member may be
        // absent.
        if (dictionary.GetInt32("HashSize") == 0)
            return record;

        foreach (var element in ReadArray(dictionary.GetSerializationRecord("KeyValuePairs")))
        {
            var pair = Expect<KeyValuePair<string, object>>(element);
            var key = pair.GetString("key") ?? throw new SerializationException("A value has no key.");
            record.Set(key, ReadValue(pair.GetRawValue("value"), depth));
        }
        return record;
    }

    /// <summary>
    /// The list case must stand before the general one, which would send a list to ReadRecord and
    /// fail there. A list adds no level of its own; its items are one deeper than the record that
    /// holds it.
    /// </summary>
    private object? ReadValue(object? value, int depth) =>
        value switch
        {
            null or int or long or double or bool or string or DateTime => value,
            ClassRecord list when list.TypeNameMatches(typeof(List<PersistentData>)) => ReadList(list, depth),
            ClassRecord record => ReadRecord(record, depth + 1),
            _ => throw new SerializationException($"A save tree can't hold a {value.GetType().Name}."),
        };

    private List<PersistentData> ReadList(ClassRecord list, int depth)
    {
        var items = ReadArray(list.GetSerializationRecord("_items"));
        var size = list.GetInt32("_size");
        // With 4 slots and a size of 3, the last slot is spare and is dropped unread. A size of 5
        // would otherwise pass unnoticed, since Take stops at the end. An empty slot within the
        // size fails in ReadRecord.
        if (size < 0 || size > items.Length)
            throw new SerializationException("A list is longer than its items.");
        return [.. items.Take(size).Select(item => ReadRecord(item, depth + 1))];
    }

    private SerializationRecord?[] ReadArray(SerializationRecord? source)
    {
        if (source is not SZArrayRecord<SerializationRecord> array)
            throw new SerializationException("An array of objects was expected.");
        // The announced length is charged before GetArray allocates anything. A file of 1,000
        // bytes has 5,096 slots for its arrays together.
        _slotsLeft -= array.Length;
        if (_slotsLeft < 0)
            throw new SerializationException("An array is longer than the file.");
        return array.GetArray();
    }

    private void Visit(ClassRecord record)
    {
        // An id met again means a shared record or a cycle, which would be copied twice or
        // followed round.
        if (!_visited.Add(record.Id))
            throw new SerializationException("A record occurs twice, so this is not a tree.");
    }

    private static ClassRecord Expect<T>(SerializationRecord? source) =>
        source is ClassRecord record && record.TypeNameMatches(typeof(T))
            ? record
            : throw new SerializationException($"A {typeof(T).Name} was expected.");
}
