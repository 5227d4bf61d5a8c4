/*
 * Checks that PersistentDataStorage keeps the last good save, or the damaged file, through failed
 * writes, unreadable content and values it cannot store. The tests work on one path, and a call to
 * Open builds a new storage over it, so opening again shows what really reached the disk.
 * DataFiles.BeforeStep lets a test count the file steps of a save or throw in the middle of one;
 * it is static, so it stays in force across storages until replaced. Failures arrive as logged
 * errors, which Host.TakeErrors hands over and clears.
 */
using System.Runtime.Serialization.Formatters.Binary;
using static Corvane.Tests.SaveTrees;

namespace Corvane.Tests;

public class SaveFileTests : EngineTest
{
    private const string LoadError = "[DataStorage] Exception deserialize";

    private string SavePath => Path.Combine(Host.DataFolder, "save.dat");

    private PersistentDataStorage Open() => new(SavePath, new BinarySerializer());

    [Fact]
    public void WithAFailureAtAnyStepOfASaveTheNextLoadGivesAWholeTree()
    {
        var (old, changed) = (Record(("coins", 1)), OfEveryKind());
        var steps = 0;
        // This first save only counts the steps, and the count then sets the range of the loop.
        DataFiles.BeforeStep = (_, _) => steps++;
        Open().Save(old);
        Assert.True(steps >= 3);

        // The range includes steps itself: with 3 steps, 0, 1 and 2 fail at that step, and 3 never
        // fails, which covers the successful save with the same checks.
        for (var failing = 0; failing <= steps; failing++)
        {
            // The hook must be off while the old tree is saved, or the previous round's delegate
            // would still run during that save.
            DataFiles.BeforeStep = null;
            var storage = Open();
            storage.Save(old);
            var stepsLeft = failing;
            // The counter is compared before it drops: starting from 1, the first step sees 1 and
            // passes, the second sees 0 and throws, and later ones see negative numbers and pass.
            DataFiles.BeforeStep = (_, _) => _ = stepsLeft-- == 0 ? throw new IOException("Disk full") : 0;
            storage.Save(changed);

            var failed = failing < steps;
            Assert.Equal(failed ? 1 : 0, Host.TakeErrors().Length);
            Host.Restart();
            Assert.Equal(Describe(failed ? old : changed), Describe(Open().Data));
        }
    }

    [Fact]
    public void AnUnreadableFileIsLoggedAndNeverWrittenOver()
    {
        File.WriteAllText(SavePath, "damaged");
        var storage = Open();
        Assert.StartsWith($"{LoadError} {SavePath} as Corvane.PersistentData: ", Assert.Single(Host.TakeErrors()));
        Assert.Empty(storage.Data);

        storage.Set("coins", 5);
        // With the damaged file impossible to move away, the save must give up and log one error
        // instead of replacing the file.
        DataFiles.BeforeStep = (step, _) => _ = step == FileStep.SetAside ? throw new IOException("Locked") : "";
        storage.Save();
        Assert.Single(Host.TakeErrors());
        Assert.Equal("damaged", File.ReadAllText(SavePath));

        DataFiles.BeforeStep = null;
        // Saving twice shows that only the first successful save sets the file aside; a second
        // .bad file would fail the Assert.Single below.
        storage.Save();
        storage.Save();
        Assert.Equal("damaged", File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*.bad*"))));
        Assert.Equal(5, Open().Get<int>("coins"));
    }

    [Fact]
    public void AFolderInThePlaceOfTheFileIsToldOfAndKeptAsideWholeBeforeTheNextSave()
    {
        // The plain .bad name is taken beforehand, so the folder has to go to .bad2 and leave the
        // earlier file untouched.
        File.WriteAllText(SavePath + ".bad", "an earlier casualty");
        Directory.CreateDirectory(SavePath);
        File.WriteAllText(Path.Combine(SavePath, "notes.txt"), "the player's");

        var storage = Open();
        Assert.StartsWith($"{LoadError} {SavePath} as Corvane.PersistentData: ", Assert.Single(Host.TakeErrors()));
        Assert.True(storage.StartedAfresh);

        storage.Set("coins", 5);
        storage.Save();

        Assert.Null(storage.WriteTrouble);
        Assert.Equal("the player's", File.ReadAllText(Path.Combine(SavePath + ".bad2", "notes.txt")));
        Assert.Equal("an earlier casualty", File.ReadAllText(SavePath + ".bad"));
        var reopened = Open();
        Assert.Equal((5, false), (reopened.Get<int>("coins"), reopened.StartedAfresh));
    }

    [Fact]
    public void AFileWithAValueThatCantBeReadIsKeptAsideBeforeTheNextSaveAndTheRestLoads()
    {
        // Coins is stored as text but read as a number later, so the file parses as a tree and
        // only this one value fails.
        Open().Save(Record(("coins", "lots"), ("name", "Ann")));
        byte[] damaged = File.ReadAllBytes(SavePath);
        var storage = Open();
        var (coins, name) = (-1, "");

        // Coins falls back to its default of 0 while name still loads; the starting value of -1
        // would show that the callback never ran.
        storage.LoadTolerantly(tree => (coins, name) = (tree.Get("coins", 0), tree.Get("name", "")));
        storage.Set("coins", coins);
        storage.Save();

        Assert.Equal((0, "Ann"), (coins, name));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Host.DataFolder, "*.bad"))));
        Assert.Equal(0, Open().Get<int>("coins"));
    }

    [Fact]
    public void AFileWhoseRootIsNotASaveTreeIsLoggedLikeAnyUnreadableFile()
    {
        // The bytes are a valid stream with a list as root, so the refusal has to come from the
        // root's type and not from broken data.
        File.WriteAllBytes(SavePath, Write(stream => new BinaryFormatter().Serialize(stream, new List<int> { 1 })));

        Assert.Empty(Open().Data);

        Assert.StartsWith($"{LoadError} {SavePath} as Corvane.PersistentData: ", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void AValueTheFileCannotHoldLeavesTheLastSaveInPlace()
    {
        Open().Save(Record(("coins", 1)));
        // This storage would replace a good file, so the unsupported value must be found before
        // the old save is touched.
        Open().Save(Record(("where", Vec3.One)));

        Assert.Contains("Vec3", Assert.Single(Host.TakeErrors()));
        Assert.True(Open().HasData("coins"));
    }

    [Fact]
    public void EveryTruncationAndThousandsOfMutationsGiveATreeOrTheLoggedError()
    {
        // A damaged length must not lead to a huge allocation, so the loads are held to this
        // limit, counted on the test's own thread.
        const long mostBytesAllocated = 2_000_000;
        Open().Save(OfEveryKind());
        var good = File.ReadAllBytes(SavePath);

        // Each shorter prefix has to be refused, from the empty file up to one byte short of the
        // whole.
        for (var length = 0; length < good.Length; length++)
            Assert.False(Loads(good[..length]));
        var survivors = Enumerable.Range(0, 6000).Count(_ => Loads(Mutated(good)));
        // Some edits do no harm and some must be refused; a count of 0 or 6000 would mean that the
        // mutations test only one of the two outcomes.
        Assert.InRange(survivors, 1, 5999);

        bool Loads(byte[] bytes)
        {
            File.WriteAllBytes(SavePath, bytes);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var tree = Open().Data;
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, mostBytesAllocated);

            // Without a logged error the bytes count as loaded, even if the tree differs from the
            // saved one; a refusal must carry the load message and leave the tree empty.
            if (Host.TakeErrors() is not [var error])
                return true;
            Assert.StartsWith(LoadError, error);
            Assert.Empty(tree);
            return false;
        }
    }

    private static byte[] Mutated(byte[] good)
    {
        var bytes = good.ToList();
        for (var edits = Rng.Range(1, 4); edits > 0; edits--)
        {
            // Stopping four bytes short of the end leaves room to remove the longest replacement:
            // with 100 bytes, a four-byte removal at 96 still fits.
            var at = Rng.Range(0, bytes.Count - sizeof(int));
            // Case 0 writes a number close to int.MaxValue, which makes an enormous length if it
            // lands on one; case 1 favours small byte values, and the rest take any byte.
            byte[] replacement = Rng.Range(0, 4) switch
            {
                0 => BitConverter.GetBytes(int.MaxValue - Rng.Range(0, 100)),
                1 => [(byte)Rng.Range(0, 24)],
                _ => [(byte)Rng.Range(0, 256)],
            };
            // About nine edits in ten overwrite in place; the others remove nothing, so the
            // insertion shifts all the bytes after it.
            bytes.RemoveRange(at, Rng.Value < 0.9f ? replacement.Length : 0);
            bytes.InsertRange(at, replacement);
        }
        return [.. bytes];
    }
}
