/*
 * Holds BinarySerializer to the format of .NET's BinaryFormatter by letting one read what the
 * other wrote. Ours and Theirs produce bytes with one implementation each, while Read goes through
 * BinarySerializer. The other tests mostly feed it streams that BinaryFormatter is willing to
 * write but that have to be refused.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using static Corvane.Tests.SaveTrees;

namespace Corvane.Tests;

public class SaveFormatTests
{
    private static byte[] Ours(object tree) => Write(stream => new BinarySerializer().Serialize(tree, stream));

    private static byte[] Theirs(object tree) => Write(stream => new BinaryFormatter().Serialize(stream, tree));

    private static object? Read(byte[] bytes) => new BinarySerializer().Deserialize(new MemoryStream(bytes));

    /// <summary>
    /// The depth counts the outermost record, so Nested(1) is an empty record and Nested(3) is
    /// three records inside one another. It must be at least 1, or the recursion does not end.
    /// </summary>
    private static PersistentData Nested(int depth) => depth == 1 ? Record() : Record(("in", Nested(depth - 1)));

    [Fact]
    public void AnotherImplementationReadsWhatWeWrite()
    {
        var read = (PersistentData)new BinaryFormatter().Deserialize(new MemoryStream(Ours(OfEveryKind())));

        Assert.Equal(Describe(OfEveryKind()), Describe(read));
        Assert.Equal(-7, read.Get<int>("int"));
    }

    [Fact]
    public void WeReadWhatWeOrAnotherImplementationWrote()
    {
        Assert.Equal(Describe(OfEveryKind()), Describe(Read(Ours(OfEveryKind()))));
        Assert.Equal(Describe(OfEveryKind()), Describe(Read(Theirs(OfEveryKind()))));
    }

    [Fact]
    public void EnumerationsAndFloatsAreWidenedAndReadBackAsThemselves()
    {
        var read = (PersistentData)Read(Ours(Record(("side", Side.Left), ("float", 1.5f))))!;

        Assert.Equal("{side: Int32 4, float: Double 1.5}", Describe(read));
        Assert.Equal((Side.Left, 1.5f), (read.Get<Side>("side"), read.Get<float>("float")));
    }

    [Fact]
    public void ATypeThatTheFileNamesIsNeverBuilt()
    {
        Assert.Throws<SerializationException>(() => Read(Theirs(Record(("trap", new Trap())))));
        // As a value inside a tree the foreign type throws, but as the root it comes back as null.
        Assert.Null(Read(Theirs(new Trap())));
    }

    [Fact]
    public void CyclesSharedRecordsAndExcessiveDepthAreRefused()
    {
        var cycle = Record();
        cycle.Set("self", cycle);
        var shared = Record();
        var tooDeep = Nested(BinarySerializer.MaxDepth + 1);

        // BinaryFormatter stores repeated objects as references, so it can write the cycle and the
        // record shared by two keys; reading must reject both, along with the tree one level too
        // deep.
        foreach (var tree in new[] { cycle, tooDeep, Record(("a", shared), ("b", shared)) })
            Assert.Throws<SerializationException>(() => Read(Theirs(tree)));
        Assert.Throws<SerializationException>(() => Ours(cycle));
        Assert.Throws<SerializationException>(() => Ours(tooDeep));
        // The limit is inclusive: a tree of exactly MaxDepth records goes through both writing and
        // reading.
        Assert.NotNull(Read(Ours(Nested(BinarySerializer.MaxDepth))));
    }

    [Fact]
    public void ASmallFileThatAnnouncesAHugeArrayIsRefused()
    {
        // BinaryFormatter writes a list's whole backing array and packs its run of nulls into one
        // short entry, so an empty list with this capacity announces five million slots in under
        // 4000 bytes.
        var bytes = Theirs(Record(("list", new List<PersistentData>(capacity: 5_000_000))));

        Assert.InRange(bytes.Length, 0, 4000);
        Assert.Throws<SerializationException>(() => Read(bytes));
    }

    [Serializable]
    private sealed class Trap : IDeserializationCallback
    {
        public void OnDeserialization(object? sender) => Assert.Fail("The file's type was built.");
    }
}
