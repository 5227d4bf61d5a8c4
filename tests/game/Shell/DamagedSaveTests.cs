/*
 * Damages a good save in 480 repeatable ways and checks that the game still opens on each. The
 * test plays briefly, saves, and keeps those bytes as its one good file. In each round Mutate
 * decodes them afresh, spoils one spot and reports the path it touched, and Restart boots the game
 * on the result. The round then checks the home screen, the values the damage did not reach, the
 * copy set aside, and that the next save loads without complaint.
 */
namespace Dunegale.Game.Tests;

/// <summary>A save damaged at the level of its tree still opens a playable game, and the next save is whole.</summary>
public sealed class DamagedSaveTests(ITestOutputHelper output) : ShellTest
{
    private const int Mutations = 480;
    private const double Coins = 12345;
    private const string Name = "Fuzzy";
    private const string Unreadable = "can't be read";

    // Each kind a save tree holds, and kinds it never should.
    private static readonly object?[] Strangers =
    [
        null,
        7,
        1L << 40,
        2.5,
        1e300,
        double.NaN,
        true,
        "twelve",
        "12",
        "",
        new DateTime(2027, 3, 1),
        new PersistentData(),
        new List<PersistentData> { new() },
    ];

    private string SavePath => Path.Combine(Host.DataFolder, GameUniverse.SaveName);

    [Fact]
    public void EveryMutationOpensAPlayableGameAndTheNextSaveIsWhole()
    {
        CurrencyType.Coin.PlusValue(Coins, true);
        Saved.UserConfigManager.SetUsername(Name);
        Host.RunFor(3);
        int playTime = Saved.TimeRewardManager.PlayTime;
        Saved.SaveAllData();
        byte[] good = File.ReadAllBytes(SavePath);
        var paths = PathsOf(Decode(good), []).ToList();
        // Places are found by their stored value, so the amount and name must each occur once;
        // Single throws otherwise. Equals on boxed values also compares the type, so an int 12345
        // elsewhere would not match the double.
        string[] coinPath = paths.Single(path => Equals(At(Decode(good), path), Coins));
        string[] namePath = paths.Single(path => Equals(At(Decode(good), path), Name));
        string[] playPath = paths.Single(path => path[^1] == "PlayTime");

        var (playable, setAside, unreadable) = (0, 0, 0);
        var kinds = new Dictionary<string, int>();
        for (int seed = 0; seed < Mutations; seed++)
        {
            // The generator's seed is one more than the number reported: mutation 12 comes back
            // with RandomSource(13).
            var (damaged, kind, touched, description, mustBeUnreadable) = Mutate(
                good,
                paths,
                new RandomSource(seed + 1)
            );
            string context = $"Mutation {seed}: {description}";
            Host.ClearLog();
            // Boot asserts that the home scene is reached, so damage that blocks the start fails
            // inside this call, without the context text.
            Restart(whileClosed: () => ClearFolderAndWrite(damaged));

            bool fileUnreadable = Host.TakeErrors() is [var error] && error.Contains("Exception deserialize");
            bool valueUnreadable = Host.Log.Any(entry => entry.Text.Contains(Unreadable));
            // This works one way: a mutation that must be unreadable has to be logged, while the
            // others may be either reported or quietly accepted.
            Assert.True(!mustBeUnreadable || valueUnreadable || fileUnreadable, $"{context}: nothing was logged");
            Assert.True(HomeScreenIsWhole(), $"{context}: the home screen is incomplete");
            if (!fileUnreadable && !Touches(touched, coinPath))
                Assert.True(Scenes.Find<CoinCounter>()!._label.Text == $"{Coins}$", $"{context}: the coins are lost");
            if (!fileUnreadable && !Touches(touched, namePath))
                Assert.True(Scenes.Find<NavigatorView>()!._usernameText.Text == Name, $"{context}: the name is lost");
            // Play time goes on counting after the load, so it may pass the saved figure but must
            // not fall below it.
            if (!fileUnreadable && !Touches(touched, playPath))
                Assert.True(Saved.TimeRewardManager.PlayTime >= playTime, $"{context}: the play time is lost");

            // The folder is read after this save, so the test also shows that saving leaves
            // exactly one copy of the damaged bytes, or none if all was readable.
            Saved.SaveAllData();
            string[] aside = Directory.GetFiles(Host.DataFolder, "*.bad*");
            if (fileUnreadable || valueUnreadable)
                Assert.True(
                    aside.Length == 1 && File.ReadAllBytes(aside[0]).SequenceEqual(damaged),
                    $"{context}: not kept"
                );
            else
                Assert.True(aside.Length == 0, $"{context}: a readable file was set aside");
            // Taken before the new file is loaded over the running game. The reload must report no
            // problem and leave both values as they were, which shows that the save held what the
            // player saw.
            var shown = (CurrencyType.Coin.GetValue(), Saved.UserConfigManager.Username);
            var next = Decode(File.ReadAllBytes(SavePath));
            Assert.True(SaveLoading.Tolerating(() => Saved.LoadPersistentData(next)).Count == 0, $"{context}: resaved");
            Assert.True(
                shown == (CurrencyType.Coin.GetValue(), Saved.UserConfigManager.Username),
                $"{context}: resaved"
            );

            playable++;
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            setAside += aside.Length;
            unreadable += valueUnreadable || fileUnreadable ? 1 : 0;
        }
        output.WriteLine(
            $"{playable} of {Mutations} playable; {unreadable} had unreadable values, {setAside} set aside"
        );
        output.WriteLine(string.Join(", ", kinds.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}")));
        Assert.Equal(Mutations, playable);
    }

    /// <summary>
    /// Copies left by the round before would upset the count of one or none, so they go before the
    /// damaged file is written.
    /// </summary>
    private void ClearFolderAndWrite(byte[] damaged)
    {
        foreach (string file in Directory.GetFiles(Host.DataFolder, "*.bad*"))
            File.Delete(file);
        File.WriteAllBytes(SavePath, damaged);
    }

    private static bool HomeScreenIsWhole()
    {
        var home = Scenes.Find<NavigatorView>();
        var stand = Scenes.Find<HomeCharacterView>();
        return Saved.IsSetup
            && home is { IsSetupGeneric: true }
            && home._usernameText.Text.Length > 0
            && stand is not null
            && stand._stand.ChildCount > 0
            && Scenes.Find<GameItem>() is not null;
    }

    /// <summary>
    /// Draws one path and one of six cases, two of which replace the value. Touched is the path
    /// whose contents may be lost, and MustBeUnreadable is set where the loader has to log
    /// something.
    /// </summary>
    private static (byte[] Bytes, string Kind, string[] Touched, string Description, bool MustBeUnreadable) Mutate(
        byte[] good,
        List<string[]> paths,
        RandomSource random
    )
    {
        var tree = Decode(good);
        string[] path = paths[random.Range(0, paths.Count)];
        // The path comes from an equal tree, so its parent is a record and the cast holds. For a
        // top-level key path[..^1] is empty and At returns the tree itself.
        var (parent, key) = ((PersistentData)At(tree, path[..^1])!, path[^1]);
        object? before = At(tree, path);
        switch (random.Range(0, 6))
        {
            case 0 or 1:
                object? stranger = Strangers[random.Range(0, Strangers.Length)];
                parent.Set(key, stranger);
                string change = $"{string.Join('/', path)}: {Show(before)} became {Show(stranger)}";
                return (Encode(tree), "changed", path, change, IsForeign(before, stranger));
            case 2:
                parent.Remove(key);
                return (Encode(tree), "removed", path, $"{string.Join('/', path)} removed", false);
            case 3:
                var record = before as PersistentData ?? parent;
                record.Set("extra", Strangers[random.Range(0, Strangers.Length)]);
                return (Encode(tree), "extra", [], $"an extra key beside {string.Join('/', path)}", false);
            case 4:
                // Drops the tail of the record: with five keys and a draw of 2, the first two
                // stay. The draw is below the count, so at least one key goes. ToList copies the
                // pairs first, because the record changes during the loop.
                foreach (var (late, _) in parent.Skip(random.Range(0, parent.Count())).ToList())
                    parent.Remove(late);
                return (
                    Encode(tree),
                    "cut short",
                    path[..^1],
                    $"the record {string.Join('/', path[..^1])} cut short",
                    false
                );
            default:
                int length = random.Range(0, good.Length - 1);
                return (good[..length], "truncated", [], $"the file cut at byte {length} of {good.Length}", true);
        }
    }

    // A value that no loader can take for what the game wrote there.
    private static bool IsForeign(object? before, object? stranger) =>
        before is not null
        && (stranger is PersistentData or List<PersistentData> || stranger is "twelve" && before is not string)
        && !(before is PersistentData && stranger is PersistentData);

    /// <summary>
    /// True when the damaged path is the given one or lies above it: [a] touches [a, b], but [a, b,
    /// c] does not. An empty path touches everything, so mutations that report one skip the checks
    /// for lost values. The length is compared first because a slice past the end would throw.
    /// </summary>
    private static bool Touches(string[] touched, string[] path) =>
        touched.Length <= path.Length && touched.SequenceEqual(path[..touched.Length]);

    /// <summary>
    /// Yields a record before its contents, so it can be damaged whole or key by key. Lists are not
    /// walked into and are damaged as a whole.
    /// </summary>
    private static IEnumerable<string[]> PathsOf(PersistentData record, string[] above)
    {
        foreach (var (key, value) in record)
        {
            string[] path = [.. above, key];
            yield return path;
            if (value is PersistentData child)
                foreach (var deeper in PathsOf(child, path))
                    yield return deeper;
        }
    }

    private static object? At(PersistentData tree, string[] path)
    {
        object? value = tree;
        foreach (string key in path)
            value = value is PersistentData record && record.TryGetValue(key, out var inner) ? inner : null;
        return value;
    }

    private static string Show(object? value) => value is null ? "null" : $"{value.GetType().Name} {value}";

    private static PersistentData Decode(byte[] bytes) =>
        (PersistentData)new BinarySerializer().Deserialize(new MemoryStream(bytes))!;

    private static byte[] Encode(PersistentData tree)
    {
        using var stream = new MemoryStream();
        new BinarySerializer().Serialize(tree, stream);
        return stream.ToArray();
    }
}
