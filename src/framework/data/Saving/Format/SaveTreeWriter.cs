using System.Runtime.Serialization;

namespace Corvane;

/// <summary>Lays a save tree out as MS-NRBF objects, each one after the object that refers to it.</summary>
internal sealed class SaveTreeWriter(NrbfWriter output)
{
    private const int CollectionVersion = 0;

    /// <summary>The parts of the file that an object refers to, written later in the order they were referred to.</summary>
    private enum Part
    {
        Record,
        Dictionary,
        Comparer,
        Pairs,
        List,
        Items,
    }

    // Work items rather than closures: the autosave writes the whole tree every few seconds.
    private readonly Queue<(int Id, Part Part, object? Of)> _referred = new();

    public static void Write(PersistentData root, Stream stream)
    {
        using var output = new NrbfWriter(stream);
        new SaveTreeWriter(output).WriteTree(root);
    }

    private void WriteTree(PersistentData root)
    {
        CheckDepth(root, 1);
        output.WriteHeader();
        WriteRecord(root, NrbfWriter.RootId);
        while (_referred.TryDequeue(out var next))
            Write(next.Part, next.Of, next.Id);
        output.WriteEnd();
    }

    // What the reader would refuse must never replace a good file. This also ends a record that contains itself.
    private static void CheckDepth(PersistentData record, int depth)
    {
        if (depth > BinarySerializer.MaxDepth)
            throw new SerializationException("The save tree is nested too deeply, or contains itself.");
        foreach (var (_, value) in record)
        {
            if (value is PersistentData child)
                CheckDepth(child, depth + 1);
            else if (value is List<PersistentData> list)
                foreach (var item in list)
                    CheckDepth(item, depth + 1);
        }
    }

    private void Refer(Part part, object? of)
    {
        var id = output.NewId();
        output.WriteReference(id);
        _referred.Enqueue((id, part, of));
    }

    private void Write(Part part, object? of, int id)
    {
        switch (part)
        {
            case Part.Record:
                WriteRecord((PersistentData)of!, id);
                break;
            case Part.Dictionary:
                WriteDictionary((PersistentData)of!, id);
                break;
            case Part.Comparer:
                output.BeginObject(NrbfClass.Comparer, id);
                break;
            case Part.Pairs:
                WritePairs((PersistentData)of!, id);
                break;
            case Part.List:
                WriteList((List<PersistentData>)of!, id);
                break;
            case Part.Items:
                WriteItems((List<PersistentData>)of!, id);
                break;
        }
    }

    private void WriteRecord(PersistentData record, int id)
    {
        output.BeginObject(NrbfClass.Record, id);
        Refer(Part.Dictionary, record);
    }

    private void WriteDictionary(PersistentData record, int id)
    {
        output.BeginObject(NrbfClass.Dictionary, id);
        output.Write(CollectionVersion);
        Refer(Part.Comparer, null);
        output.Write(record.Count);
        Refer(Part.Pairs, record);
    }

    private void WritePairs(PersistentData record, int id)
    {
        output.BeginArray(NrbfClass.Pair, record.Count, id);
        foreach (var (key, value) in record)
        {
            // The format marks an object that is written in place and never referred to with a negative id.
            output.BeginObject(NrbfClass.Pair, -output.NewId());
            output.WriteValue(key);
            WriteValue(value);
        }
    }

    private void WriteValue(object? value)
    {
        if (value is PersistentData record)
            Refer(Part.Record, record);
        else if (value is List<PersistentData> list)
            Refer(Part.List, list);
        else
            output.WriteValue(value);
    }

    private void WriteList(List<PersistentData> list, int id)
    {
        output.BeginObject(NrbfClass.List, id);
        Refer(Part.Items, list);
        output.Write(list.Count);
        output.Write(CollectionVersion);
    }

    private void WriteItems(List<PersistentData> list, int id)
    {
        output.BeginArray(NrbfClass.Record, list.Count, id);
        foreach (var item in list)
            WriteValue(item);
    }
}
