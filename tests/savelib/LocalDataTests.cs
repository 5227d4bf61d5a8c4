/*
 * Tests how data objects are saved and read back: one enciphered file for each type, a stamp of
 * save number and device at its head, and a separate file with the latest save numbers. Purse and
 * Diary are the sample types. The tests write through Save, restart the host to drop what is
 * cached, and look at what Cache then loads. Between the two they damage files, change settings or
 * break off a save, and expect either the saved values or the defaults along with a report.
 */
using System.Security.Cryptography;

namespace Dunegale.SaveLib.Tests;

public sealed class Purse : BaseData<Purse>
{
    /// <summary>
    /// Neither default is zero or empty, so a fresh object can be told from one whose fields were
    /// lost.
    /// </summary>
    public int coins = 5;
    public List<string> items = ["map"];
}

public sealed class Diary : BaseData<Diary>
{
    public string text = "";

    public override bool EnableLog => true;
}

public sealed class LocalDataTests : EngineTest
{
    /// <summary>
    /// The file name is the letter D and a key made from the type: the first 15 hex digits of the
    /// MD5 digest of "Halvorn" and the type name.
    /// </summary>
    private string PurseFile => $"{Host.DataFolder}/D{LocalData.GetKey<Purse>()}";

    [Fact]
    public void EachTypeComesBackFromItsOwnFile()
    {
        Purse.Cache.items.Add("épée");
        Purse.Cache.Save();
        new Diary { text = "Day 1" }.Save();
        AssertLogged("<color=#03A9F4>Saved Diary</color> seq=1\n{\"text\":\"Day 1\"}");

        Host.Restart();
        Assert.Equal(["map", "épée"], Purse.Cache.items);
        // Load hands out the cached object and does not make a second one.
        Assert.Same(Purse.Cache, Purse.Load());
        Assert.Equal((2, "Day 1"), (Purse.Cache.items.Count, Diary.Cache.text));

        // After the deletion Purse is back to its single default item, while Diary keeps its own
        // data.
        Purse.Delete();
        Host.Restart();
        Assert.Equal((1, "Day 1"), (Purse.Cache.items.Count, Diary.Cache.text));
        Assert.Equal(3, Directory.GetFiles(Host.DataFolder).Length);
    }

    [Theory]
    [InlineData("abc", "abcxxxxxxx")]
    [InlineData("n/a", "unsupporte")]
    public void TheFilesAreWhatAnotherReaderWithTheKeyExpects(string device, string stamp)
    {
        // Each byte is multiplied by its factor, modulo 256: a key byte of 1 times 7 is 7, and a
        // vector byte of 100 times 3 is 300, which leaves 44. Decrypt uses these results.
        string ones = Convert.ToBase64String(Repeated(1, 32));
        string hundreds = Convert.ToBase64String(Repeated(100, 16));
        DataFiles.Replace(
            HalvornSettings.FileName,
            $$"""{"key": "{{ones}}", "keyFactor": 7, "vector": "{{hundreds}}", "vectorFactor": 3}"""
        );
        Device.UniqueId = device;
        // Twelve saves give the number 12, written with 15 digits. The device id follows in ten
        // characters, so "abc" is filled up with x.
        for (int i = 0; i < 12; i++)
            Purse.Cache.Save();

        string key = Convert.ToHexString(MD5.HashData("HalvornPurse"u8))[..15];
        Assert.Equal($$"""000000000000012{{stamp}}{"coins":5,"items":["map"]}""", Decrypt($"D{key}"));
        Assert.Equal($"{key};12;", Decrypt("sequence"));

        static string Decrypt(string file)
        {
            using var aes = Aes.Create();
            aes.Key = Repeated(7, 32);
            // The text is filled up with zero bytes to a whole block, so no padding is checked
            // here and the zeros are trimmed below.
            byte[] plain = aes.DecryptCbc(DataFiles.ReadBytes(file)!, Repeated(44, 16), PaddingMode.None);
            Assert.Equal([0xEF, 0xBB, 0xBF], plain[..3]);
            return System.Text.Encoding.UTF8.GetString(plain[3..]).TrimEnd('\0');
        }
    }

    [Theory]
    [InlineData("replayed", "Save file is corrupted: Sequence correct=2, current=1")]
    [InlineData("uncounted", "Save file is corrupted: Sequence correct=0, current=2")]
    [InlineData("foreign", "Save file is corrupted: DUID correct=otherxxxxx, current=firstxxxxx")]
    [InlineData("stamp tampered", "was altered")]
    [InlineData("data tampered", "was altered")]
    [InlineData("text tampered", "was altered")]
    [InlineData("cut in a block", "CryptographicException")]
    [InlineData("cut to the stamp", "has no stamp")]
    [InlineData("cut in the data", "Json")]
    public void ABadFileIsReportedGivesTheDefaultsAndStays(string fault, string line)
    {
        Device.UniqueId = "first";
        new Purse { coins = 100 }.Save();
        byte[] older = File.ReadAllBytes(PurseFile);
        // The second save has number 2, so putting the first file back is a replay. The hundred x
        // make the file long enough for the changes at bytes 32 and 80.
        new Purse { coins = 200, items = [new('x', 100)] }.Save();
        byte[] file = File.ReadAllBytes(PurseFile);
        // The stamp takes 28 bytes: 3 for the byte order mark, 15 for the number and 10 for the
        // device. Cut to 16 bytes, it is incomplete; cut to 48, it is followed by only 20 bytes of
        // JSON. Both lengths are whole cipher blocks, unlike the file that lacks its last byte.
        // Byte 80 lies within the run of x, where a change need not break the JSON.
        file = fault switch
        {
            "replayed" => older,
            "stamp tampered" => [(byte)~file[0], .. file[1..]],
            "data tampered" => [.. file[..32], (byte)~file[32], .. file[33..]],
            "text tampered" => [.. file[..80], (byte)(file[80] ^ 1), .. file[81..]],
            "cut in a block" => file[..^1],
            "cut to the stamp" => file[..16],
            "cut in the data" => file[..48],
            _ => file,
        };
        File.WriteAllBytes(PurseFile, file);
        if (fault == "uncounted")
            File.Delete(DataChecker.SEQUENCE_FILE_PATH);
        string device = fault == "foreign" ? "other" : "first";
        Host.Restart();
        Device.UniqueId = device;

        Assert.Equal(5, Purse.Cache.coins);
        Assert.Contains(line, Assert.Single(Host.TakeErrors()));
        // Loading leaves the bad file untouched, so it can still be examined; the next save
        // replaces it and works as usual.
        Assert.Equal(file, File.ReadAllBytes(PurseFile));

        new Purse { coins = 300 }.Save();
        Host.Restart();
        Device.UniqueId = device;
        Assert.Equal(300, Purse.Cache.coins);
    }

    [Fact]
    public void WhereverTwoSavesInARowAreCutShortOneOfThemOrTheOldDataIsThere()
    {
        new Purse { coins = 1 }.Save();
        int steps = 0;
        // Counts the disk steps of a save over an existing file, so the loops below can break off
        // at each of them.
        DataFiles.BeforeStep = (_, _) => steps++;
        new Purse { coins = 1 }.Save();
        DataFiles.BeforeStep = null;
        var outcomes = new HashSet<int>();

        for (int first = 0; first < steps; first++)
        for (int second = 0; second < steps; second += 3)
        {
            new Purse { coins = 1 }.Save();
            Assert.False(SaveUntil(first, coins: 2));
            Assert.False(SaveUntil(second, coins: 3));
            // Clears the reports of the two broken saves, so that the check below sees just those
            // from loading.
            Host.TakeErrors();
            Host.Restart();

            outcomes.Add(Purse.Cache.coins);
            Assert.Empty(Host.Errors);
        }
        // The old 1 and the interrupted 2 must both turn up. A 5 would be the default, meaning
        // that a cut had cost the player the data.
        Assert.Superset(new HashSet<int> { 1, 2 }, outcomes);
        Assert.DoesNotContain(5, outcomes);

        static bool SaveUntil(int step, int coins)
        {
            // Lets the given number of steps pass and throws on the next: with 2, the third step
            // fails. The count is below that of a full save, so the save cannot finish.
            DataFiles.BeforeStep = (_, _) => _ = step-- > 0 ? default(string) : throw new IOException("Power cut");
            return new Purse { coins = coins }.Save();
        }
    }

    [Theory]
    [InlineData("""{"key": "AAAA"}""")]
    [InlineData("""{"key": "?"}""")]
    [InlineData("""{"keyFactor": 0}""")]
    [InlineData("""{"timeHost": null}""")]
    [InlineData("""{"dataServerPort": 70000}""")]
    [InlineData("""{"timeHost": "https://a", "typo": 1}""")]
    public void BadSettingsAreIgnoredWholeAndCostNoData(string json)
    {
        const string good = """{"keyFactor": 5}""";
        DataFiles.Replace(HalvornSettings.FileName, good);
        new Purse { coins = 100 }.Save();
        DataFiles.Replace(HalvornSettings.FileName, json);
        Host.Restart();

        // The last case has a valid host beside an unknown name, yet the host stays empty: one
        // error rejects the whole file.
        Assert.Equal("", Utils.TIME_HOST);
        // A save must fail while the settings are bad, as it would replace a file written with
        // keyFactor 5 by one under another key. That is why the 100 coins return with the good
        // settings.
        Assert.False(Purse.Cache.Save());
        Assert.StartsWith("savelib.json is ignored", Host.TakeErrors()[0]);

        DataFiles.Replace(HalvornSettings.FileName, good);
        Host.Restart();
        Assert.Equal(100, Purse.Cache.coins);
    }

    private static byte[] Repeated(byte value, int count) => [.. Enumerable.Repeat(value, count)];
}
