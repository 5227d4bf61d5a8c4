namespace Dunegale.Playtest.Tests;

public sealed class OneSeedTests
{
    private const int Launches = 3;

    // The run time seeds its hashing anew in every process, so an order that follows a hash shows only between
    // launches: one process playing a round twice would repeat it faithfully, fault and all.
    [Fact]
    public void EveryLaunchOfOneSeedWalksEveryCharacterAlongTheSamePath()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("dunegale-paths-");
        try
        {
            string[] files = [.. Enumerable.Range(0, Launches).Select(i => Path.Combine(folder.FullName, $"{i}.txt"))];
            Parallel.ForEach(files, file => Subprocess.Run("play", "first-round", "--seed", "5", "--paths", file));

            string[][] paths = [.. files.Select(File.ReadAllLines)];
            Assert.True(paths[0].Length > 60 * 60, $"only {paths[0].Length} frames were in a round");
            foreach (string[] other in paths[1..])
                if (PathRecord.FirstDifference(paths[0], other) is { } difference)
                    Assert.Fail(difference);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
