/*
 * Checks that saved files and settings survive failed writes, damaged contents, odd things in a
 * file's place and a second running copy. Tests work on real files in the host's data folder, and
 * Files lists what is left there so that stray files are noticed. Failures are provoked through
 * the BeforeStep hook, messages are read from the host's log, and Host.Restart stands for a new
 * launch that has to read everything from disk again.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Storage;

public sealed class StorageTests : EngineTest
{
    /// <summary>
    /// Sorted, because the order in which the system lists files is not guaranteed.
    /// </summary>
    private string[] Files => [.. Directory.GetFiles(Host.DataFolder).Select(file => Path.GetFileName(file)).Order()];

    [Theory]
    [InlineData(FileStep.CreateFolder)]
    [InlineData(FileStep.Write)]
    [InlineData(FileStep.Flush)]
    [InlineData(FileStep.Rename)]
    public void AFailedReplacementLeavesTheOldFileAndNothingElse(FileStep failing)
    {
        DataFiles.Replace("save", "old");
        // Set only after the old file has been written, or that write would fail too.
        FailAt(failing);

        Assert.False(DataFiles.TryReplace("save", "new"));

        Assert.Equal("old", DataFiles.ReadText("save"));
        // The list also proves that no half-written file stays behind.
        Assert.Equal(["save"], Files);
        Assert.Equal(["Could not write save: No space left"], Host.TakeErrors());
    }

    [Fact]
    public void OneCopyAtATimeHoldsTheDataFolderAndAFolderThatIsAFileLocksNothing()
    {
        using (var first = DataFolderLock.TryTake(Host.DataFolder, out _))
        {
            Assert.True(first is { IsHeld: true });
            // Null means that another holder keeps the folder and the caller must not go on. A
            // lock that is not null but not held, as at the end of this test, means that nothing
            // could be locked and nobody was refused.
            Assert.Null(DataFolderLock.TryTake(Host.DataFolder, out string? refusal));
            Assert.Equal("another copy of it is already running", refusal);
        }
        // The first lock was released at the end of its using block, so the folder can be taken
        // again.
        using (var again = DataFolderLock.TryTake(Host.DataFolder, out _))
            Assert.True(again is { IsHeld: true });

        string file = Path.Combine(Host.DataFolder, "not a folder");
        File.WriteAllText(file, "");
        using var none = DataFolderLock.TryTake(file, out _);
        Assert.True(none is { IsHeld: false });
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("loop")]
    public void WhatIsNoPlainFileInTheLocksPlaceIsMovedAsideAndTheLockStillKeepsASecondCopyOut(string odd)
    {
        string path = Path.Combine(Host.DataFolder, DataFolderLock.FileName);
        // Where the system cannot make such a thing, the case ends here and passes without
        // checking anything.
        if (!MakeOdd(odd, path))
            return;

        using var first = DataFolderLock.TryTake(Host.DataFolder, out _);
        Assert.True(first is { IsHeld: true });
        Assert.Null(DataFolderLock.TryTake(Host.DataFolder, out _));
        Assert.True(Path.Exists(path + ".bad"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("loop")]
    public void APipeADeviceOrALinkLoopInAFilesPlaceIsUnreadableAndNeverOpened(string odd)
    {
        if (!MakeOdd(odd, DataFiles.PathOf("save")))
            return;

        var refused = Assert.ThrowsAny<IOException>(() => DataFiles.ReadBytes("save"));
        Assert.Contains("in the place of save", refused.Message);
        // Once the odd entry is moved aside, its name is free and an ordinary save must work
        // again.
        Assert.True(DataFiles.SetAside("save"));
        Assert.True(DataFiles.TryReplace("save", "new"));
        Assert.Equal("new", DataFiles.ReadText("save"));
    }

    [Fact]
    public void AFolderInTheFileOfAnOptionalSettingIsSaidInOneLine()
    {
        Directory.CreateDirectory(DataFiles.PathOf("publisher.json"));

        Assert.False(JsonFile.TryRead("publisher.json", _ => { }));

        Assert.Equal(["publisher.json is ignored: a folder is in its place."], Host.TakeErrors());
    }

    [Fact]
    public void TheNumbersOfFilesSetAsideHaveNoTop()
    {
        // The first number is the largest int, and the second is too large even for 64 bits, so
        // counting on from them needs numbers of any length.
        DataFiles.Replace("save.bad2147483647", "by hand");
        DataFiles.Replace("save.bad99999999999999999999", "by hand");
        for (int attempt = 0; attempt < 2; attempt++)
        {
            DataFiles.Replace("save", "unreadable");
            Assert.True(DataFiles.SetAside("save"));
        }

        // The next numbers follow the highest one, and of the four copies the lowest is dropped.
        // The names are sorted as text, so 100... comes before 999...
        Assert.Equal(
            ["save.bad100000000000000000000", "save.bad100000000000000000001", "save.bad99999999999999999999"],
            Files
        );
    }

    [Fact]
    public void ALongValueInAnErrorIsCutToAReadableLine()
    {
        // The key has 10,000,000 characters and the message reports 9,999,700 left out, so 300 are
        // quoted.
        DataFiles.Replace(Settings.FileName, $"{{\"{new string('k', 10_000_000)}\": [1]}}");

        Assert.Equal(3, Settings.GetInt("a", 3));

        string warning = Assert.Single(Host.Log, entry => entry.Level == LogLevel.Warning).Text;
        Assert.InRange(warning.Length, 300, 500);
        Assert.EndsWith("(9999700 more characters)\" is not an integer, a real or a text, and starts afresh.", warning);
    }

    // False where the system has no such thing to make.
    private static bool MakeOdd(string odd, string path)
    {
        if (OperatingSystem.IsWindows() && odd != "folder")
            return false;
        switch (odd)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // Waits for the command to end, since the pipe must exist before the test goes on.
                using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case "device":
                // Reading this device never comes to an end, so opening it as a save would hang or
                // fill the memory.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "loop":
                // The link points to itself, so following it never reaches a file.
                File.CreateSymbolicLink(path, path);
                break;
        }
        return true;
    }

    [Fact]
    public void TheCauseOfARefusedWriteIsToldApart()
    {
        // A plain file takes the name that the path below needs as a folder.
        File.WriteAllText(Path.Combine(Host.DataFolder, "folder"), "");
        var blocked = Assert.ThrowsAny<IOException>(() => DataFiles.Replace("folder/save", "text"));
        Assert.Equal(DiskTrouble.NotAFolder, DiskTroubles.Of(blocked));
        Assert.Equal(DiskTrouble.ReadOnly, DiskTroubles.Of(new UnauthorizedAccessException()));
        // This device refuses every write for lack of space, which gives a genuine full-disk
        // error; systems without it skip the check.
        if (!File.Exists("/dev/full"))
            return;
        var full = Assert.ThrowsAny<IOException>(() => File.WriteAllText("/dev/full", "text"));
        Assert.Equal(DiskTrouble.Full, DiskTroubles.Of(full));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    [InlineData("")]
    public void ANameCannotLeaveTheDataFolder(string name) =>
        Assert.Throws<ArgumentException>(() => DataFiles.Replace(name, "text"));

    [Fact]
    public void AnAppendedFileStaysBounded()
    {
        // Each of the 25 entries takes 3 bytes, so ten fill the 30 allowed. The file starts afresh
        // at 20 and at 30, which leaves 30 to 34 in it.
        for (int line = 10; line < 35; line++)
            DataFiles.Append("journal", $"{line} ", maxBytes: 30);

        Assert.Equal(["journal", "journal.old"], Files);
        Assert.Equal("30 31 32 33 34 ", DataFiles.ReadText("journal"));
    }

    [Fact]
    public void SettingsComeBackWithTheirTypes()
    {
        Settings.SetInt("int", -7);
        Settings.SetFloat("whole", 2);
        Settings.SetFloat("tenth", 0.1f);
        // JSON has no number for infinity, so this value needs a form of its own in the file.
        Settings.SetFloat("endless", float.PositiveInfinity);
        // Looks like a date but must come back as the very same text.
        Settings.SetString("date", "2027-03-01T12:00:00Z");
        Settings.SetInt("deleted", 1);
        Settings.DeleteKey("deleted");

        Host.Restart();

        Assert.Equal(-7, Settings.GetInt("int"));
        Assert.Equal(
            [2, 0.1f, float.PositiveInfinity],
            [Settings.GetFloat("whole"), Settings.GetFloat("tenth"), Settings.GetFloat("endless")]
        );
        Assert.Equal("2027-03-01T12:00:00Z", Settings.GetString("date"));
        // Written as a float, the 2 must not pass for an int after the restart, so the fallback is
        // returned.
        Assert.Equal(5, Settings.GetInt("whole", 5));
        Assert.False(Settings.HasKey("deleted"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\": ")]
    [InlineData("{\"a\": 1} trailing")]
    [InlineData("[1]")]
    public void UnreadableSettingsAreSetAsideForDefaults(string text)
    {
        // The plain .bad name is already taken, so the damaged file must get the next number and
        // not overwrite the earlier copy.
        DataFiles.Replace("settings.json.bad", "an earlier casualty");
        DataFiles.Replace(Settings.FileName, text);

        Assert.Equal(3, Settings.GetInt("a", 3));

        Assert.StartsWith("settings.json is ignored: ", Assert.Single(Host.TakeErrors()));
        Assert.Equal(["settings.json.bad", "settings.json.bad2"], Files);
        Assert.Equal(text, DataFiles.ReadText("settings.json.bad2"));
    }

    [Fact]
    public void OnlyTheNewestFewUnreadableCopiesAreKept()
    {
        // Belongs to another file name, so clearing out old settings copies must leave it alone.
        DataFiles.Replace("save.bad", "another file's casualty");
        for (int launch = 1; launch <= 5; launch++)
        {
            DataFiles.Replace(Settings.FileName, $"damaged {launch}");
            Assert.Equal(3, Settings.GetInt("a", 3));
            Assert.Single(Host.TakeErrors());
            // Settings are read again only after a restart, so each round needs one to meet the
            // next damaged file.
            Host.Restart();
        }

        Assert.Equal(["save.bad", "settings.json.bad3", "settings.json.bad4", "settings.json.bad5"], Files);
        Assert.Equal("damaged 5", DataFiles.ReadText("settings.json.bad5"));
    }

    [Fact]
    public void WhatAnErrorQuotesFromADamagedFileIsReadableText()
    {
        // The key holds two real control characters; the message must show them as written-out
        // escapes.
        DataFiles.Replace(Settings.FileName, "{\"a\0\u0007\": x}");

        Assert.Equal(3, Settings.GetInt("a", 3));

        string error = Assert.Single(Host.TakeErrors());
        Assert.DoesNotContain(error, char.IsControl);
        Assert.Contains("'a\\u0000\\u0007'", error);
    }

    /// <summary>
    /// The values are a list, a number too large for an int, a truth value and null, none of which
    /// can be kept as a setting.
    /// </summary>
    [Theory]
    [InlineData("[2]")]
    [InlineData("99999999999")]
    [InlineData("true")]
    [InlineData("null")]
    public void ASettingThatCantBeReadStartsAfreshTheOthersStayAndTheFileIsSetAside(string value)
    {
        string text = $"{{\"a\": 1, \"b\": {value}}}";
        DataFiles.Replace(Settings.FileName, text);

        Assert.Equal((1, 3), (Settings.GetInt("a"), Settings.GetInt("b", 3)));
        Host.Step();

        Assert.Single(Host.Log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("\"b\""));
        // The copy set aside holds the whole original text, including the value that was dropped.
        Assert.Equal(text, DataFiles.ReadText("settings.json.bad"));
        Host.Restart();
        // After the restart b is gone from the saved file, while a kept its value.
        Assert.Equal((1, false), (Settings.GetInt("a"), Settings.HasKey("b")));
    }

    [Fact]
    public void AFullDiskIsLoggedOnceAndTheSettingsAreSavedWhenItClears()
    {
        FailAt(FileStep.Write);
        Settings.SetInt("a", 1);
        // Ten steps with the write still failing may report the trouble only once.
        Host.Step(10);
        Assert.Single(Host.TakeErrors());
        Assert.Equal(1, Settings.GetInt("a"));

        // With the failure lifted, the value must reach the disk during the restart, as the new
        // launch can find it nowhere else.
        DataFiles.BeforeStep = null;
        Host.Restart();

        Assert.Equal(1, Settings.GetInt("a"));
    }

    /// <summary>
    /// The hook stays in place until it is replaced or set to null, so every later write that
    /// reaches the chosen step fails as well.
    /// </summary>
    private static void FailAt(FileStep failing) =>
        DataFiles.BeforeStep = (step, _) =>
        {
            if (step == failing)
                throw new IOException("No space left");
        };
}
