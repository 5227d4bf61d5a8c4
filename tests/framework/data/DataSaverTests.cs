/*
 * Tests writing and reading save files as JSON, in binary and as pictures. Most tests share one
 * saver on the default file and check three promises: values return with their exact types, a
 * failed save leaves the previous file intact, and an unreadable file is told apart from a missing
 * one. Types named inside a file are accepted only when registered, so tests that store a Camp
 * register it first unless its absence is the point.
 */
using Newtonsoft.Json;

namespace Corvane.Tests;

public sealed class DataSaverTests : EngineTest
{
    private readonly DataSaver<DataObject> _saver;

    /// <summary>
    /// A blank name makes the saver fall back to gameData.dat, as the log message in the first test
    /// shows.
    /// </summary>
    public DataSaverTests() => _saver = new(" ");

    [Fact]
    public void ValuesComeBackAsTheTypesTheyWere()
    {
        SavedTypes.Register(typeof(Camp));
        // These are values that plain JSON reading tends to change: an int becomes a long, a float
        // a double, and text that looks like a date a DateTime.
        object?[] values = [3, 4L, 0.1f, 0.1, double.NaN, true, "2027-03-01T12:00:00", Clock.UtcNow, null];
        var bag = new DataObject();
        foreach (var (index, value) in values.Index())
            bag.SetObject($"{index}", value);
        bag.SetObject(
            "camp",
            new Camp
            {
                place = new(1, 2, 3),
                stores = [7],
                guest = (byte)2,
            }
        );
        // Saving has to create the folder again.
        Directory.Delete(Host.DataFolder);

        Assert.True(_saver.SaveData(bag));
        var loaded = _saver.LoadData()!;

        // The camp was added last and is compared separately, since it has no value equality.
        Assert.Equal(values, loaded.dict.Values.SkipLast(1));
        var camp = loaded.GetObject<Camp>("camp");
        Assert.Equal((new Vec3(1, 2, 3), 7, (object?)(byte)2), (camp.place, Assert.Single(camp.stores), camp.guest));
        // The stored 3 is an int, so asking for a long gives the default instead of a conversion.
        Assert.Equal(-1L, loaded.GetObject("0", -1L));
        AssertLogged($"Data saved at {Host.DataFolder}/gameData.dat");
    }

    [Fact]
    public void AFileCannotNameATypeThatIsNotRegistered()
    {
        // Camp must be unregistered here, so registrations may not leak in from other tests. The
        // three dollar signs let single braces stand as JSON while triple ones insert a value.
        DataFiles.Replace(
            _saver.filePath,
            $$$"""
            {"dict": {
              "camp": {"$type": "{{{typeof(Camp)}}}", "$value": {}},
              "qualified": {"$type": "{{{typeof(Camp).AssemblyQualifiedName}}}"},
              "coins": {"$type": "System.Int32", "$value": 5} } }
            """
        );

        Assert.Equal([null, null, 5], _saver.LoadData()!.dict.Values);
        Assert.Equal(
            2,
            Host.Log.Count(entry => entry.Level == LogLevel.Warning && entry.Text.Contains("not registered"))
        );
        // Some of the file was not understood, so the next save sets it aside as .bad before
        // replacing it.
        _saver.SaveData(new());
        Assert.True(DataFiles.Exists(_saver.filePath + ".bad"));
    }

    [Theory]
    [InlineData("unregistered")]
    [InlineData("loop")]
    [InlineData("disk")]
    public void AFailedSaveSaysSoAndKeepsTheOldFile(string fault)
    {
        DataFiles.Replace(_saver.filePath, "old");
        var camp = new Camp();
        // Camp is registered for the other two faults so that each case fails for its own reason.
        if (fault != "unregistered")
            SavedTypes.Register(typeof(Camp));
        if (fault == "loop")
            camp.guest = camp;
        if (fault == "disk")
            DataFiles.BeforeStep = (_, _) => throw new IOException("Full");

        Assert.False(_saver.SaveData(new() { dict = { ["camp"] = camp } }));

        Assert.Contains("Could not save", Assert.Single(Host.TakeErrors()));
        Assert.DoesNotContain(Host.Log, entry => entry.Text.StartsWith("Data saved"));
        Assert.Equal("old", File.ReadAllText(_saver.filePath));
    }

    [Fact]
    public void WhateverWasReportedSavedLoads()
    {
        SavedTypes.Register(typeof(Camp));
        var bag = new DataObject { dict = { ["$id"] = 7, ["camp"] = null } };
        // Each pass wraps the last camp in another one, until the nesting is refused at saving.
        // The key $id has a special meaning to Json.NET and must still come back as ordinary data.
        while (_saver.SaveData(bag))
        {
            Assert.Equal(7, _saver.LoadData()!.GetObject<int>("$id"));
            bag.SetObject("camp", new Camp { guest = bag.dict["camp"] });
        }

        Assert.Contains("nested too deeply", Assert.Single(Host.TakeErrors()));
        // The refused save left the last good file in place, which already has nested camps.
        Assert.NotNull(_saver.LoadData()!.GetObject<Camp>("camp").guest);
    }

    [Fact]
    public void AMissingFileIsNothingAndABrokenOneThrows()
    {
        // Empty text, a cut-off object and a second root object are all damage, unlike a missing
        // file, which gives null.
        foreach (var text in new[] { "", "{\"dict\": {", "{} {}" })
        {
            DataFiles.Replace(_saver.filePath, text);
            Assert.ThrowsAny<JsonException>(_saver.LoadData);
        }
        Assert.Null(_saver.BinaryDeserialize());

        _saver.RemoveData();
        Assert.Null(_saver.LoadData());
        AssertLogged("No file to load data");
        Assert.Throws<InvalidOperationException>(() => new DataSaver<DataSaverTests>());
    }

    [Fact]
    public void ASaveTreeCanBeKeptInBinary()
    {
        var saver = new DataSaver<PersistentData>("tree.dat");
        var tree = new PersistentData();
        tree.Set("coins", 12);

        saver.BinarySerialize(tree);

        Assert.Equal(12, saver.BinaryDeserialize()!.Get("coins", 0));
    }

    [Fact]
    public void APictureIsKeptInANewFolderUntilTheDataFolderIsCleared()
    {
        var saver = new ImageSaver("photos/today");
        var picture = Texture.Painted(3, 2, uv => new Color(uv.X, uv.Y, 0));
        saver.SaveImageFile(picture, "a.png");
        // Puts a file beside the picture folder, so clearing has to remove both kinds of entry.
        _saver.SaveData(new());

        var loaded = saver.LoadImageFile("a.png")!;
        Assert.Equal((3, 2), (loaded.Width, loaded.Height));
        Assert.Equal(picture.Pixels, loaded.Pixels);

        StorageUtils.ClearPersistentDataPath();
        Assert.Empty(Directory.GetFileSystemEntries(Host.DataFolder));
        Assert.Null(saver.LoadImageFile("a.png"));
    }

    [Serializable]
    private sealed class Camp
    {
        public Vec3 place;
        /// <summary>
        /// The initial items reveal a loader that appends to an existing list instead of replacing
        /// it: the test expects a single 7.
        /// </summary>
        public List<int> stores = [1, 2];
        /// <summary>
        /// Declared as object, so the saved file has to carry the type for a byte to come back as a
        /// byte.
        /// </summary>
        public object? guest;
    }
}
