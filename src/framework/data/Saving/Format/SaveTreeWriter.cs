using System.Runtime.Serialization;

namespace Corvane;

/// <summary>Lays a save tree out as MS-NRBF objects, each one after the object that refers to it.</summary>
internal sealed class SaveTreeWriter(NrbfWriter output)
{
    private const int CollectionVersion = 0;

    private readonly Queue<(int Id, Action<int> Write)> _referred = new();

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
            next.Write(next.Id);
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
                list.ForEach(item => CheckDepth(item, depth + 1));
        }
    }

    private void Refer(Action<int> write)
    {
        var id = output.NewId();
        output.WriteReference(id);
        _referred.Enqueue((id, write));
    }

    private void WriteRecord(PersistentData record, int id)
    {
        output.BeginObject(NrbfClass.Record, id);
        Refer(dictionaryId => WriteDictionary([.. record], dictionaryId));
    }

    private void WriteDictionary(KeyValuePair<string, object?>[] pairs, int id)
    {
        output.BeginObject(NrbfClass.Dictionary, id);
        output.Write(CollectionVersion);
        Refer(comparerId => output.BeginObject(NrbfClass.Comparer, comparerId));
        output.Write(pairs.Length);
        Refer(arrayId => WritePairs(pairs, arrayId));
    }

    private void WritePairs(KeyValuePair<string, object?>[] pairs, int id)
    {
        output.BeginArray(NrbfClass.Pair, pairs.Length, id);
        foreach (var (key, value) in pairs)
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
            Refer(id => WriteRecord(record, id));
        else if (value is List<PersistentData> list)
            Refer(id => WriteList(list, id));
        else
            output.WriteValue(value);
    }

    private void WriteList(List<PersistentData> list, int id)
    {
        output.BeginObject(NrbfClass.List, id);
        Refer(arrayId =>
        {
            output.BeginArray(NrbfClass.Record, list.Count, arrayId);
            list.ForEach(WriteValue);
        });
        output.Write(list.Count);
        output.Write(CollectionVersion);
    }
}
