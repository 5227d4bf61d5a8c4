namespace Corvane;

/// <summary>Turns an object into bytes and back.</summary>
public interface ISerializer
{
    void Serialize(object data, Stream stream);

    object? Deserialize(Stream stream);
}

/// <summary>Writes and reads a save tree in the published MS-NRBF binary format.</summary>
public sealed class BinarySerializer : ISerializer
{
    /// <summary>How far records may nest. The game's own tree is half a dozen deep.</summary>
    internal const int MaxDepth = 64;

    public void Serialize(object data, Stream stream)
    {
        if (data is not PersistentData tree)
            throw new ArgumentException($"Only a save tree can be written, not a {data.GetType().Name}.", nameof(data));
        SaveTreeWriter.Write(tree, stream);
    }

    /// <summary>The stream's save tree, or null when it is well formed and holds something else.</summary>
    public object? Deserialize(Stream stream) => SaveTreeReader.Read(stream);
}
