/*
 * Exercises the desktop log when writing fails, when two writers share one file, and when the file
 * cannot be opened. Each test works in its own temporary folder, which Dispose deletes. Results
 * are read from the file itself, or from the writer's count of dropped lines.
 */
using Dunegale.Desktop;

namespace Dunegale.Playtest.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("dunegale-log").FullName;

    private string Written
    {
        get
        {
            // The log is still open for writing when this reads it, so the share mode must allow
            // writers. Lines still held in a buffer would be missing.
            using var file = new FileStream(
                Path.Combine(_folder, LogFile.Name),
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite
            );
            return new StreamReader(file).ReadToEnd();
        }
    }

    [Fact]
    public void AFullDiskDropsLinesWithoutThrowingAndTheLogSaysHowManyOnceItHasRoom()
    {
        // The test keeps this reference so that it can fill and free the disk under the open
        // writer.
        var disk = new FillingDisk(Path.Combine(_folder, LogFile.Name));
        using var log = new LogWriter(() => disk);

        log.WriteLine("before");
        disk.IsFull = true;
        log.WriteLine("lost one");
        log.WriteLine(new LogEntry(LogLevel.Error, "lost two"));
        Assert.Equal(2, ((LogWriter)log).Dropped);
        disk.IsFull = false;
        log.WriteLine("after");

        // The notice comes between the last line before the failure and the first after it, with
        // both losses in one count.
        Assert.Equal("before\nWarning: 2 lines of the log were lost while it could not be written.\nafter\n", Written);
    }

    [Fact]
    public void TwoCopiesAppendEachAfterTheOther()
    {
        using var running = LogFile.Open(_folder);
        running.WriteLine("the running copy starts");
        using (var refused = LogFile.Open(_folder))
            refused.WriteLine("the second copy cannot start");
        running.WriteLine("the running copy goes on");

        Assert.Equal("the running copy starts\nthe second copy cannot start\nthe running copy goes on\n", Written);
    }

    [Fact]
    public void AFolderWhereTheLogShouldBeLeavesTheGameWithoutALogAndNothingThrows()
    {
        // A directory under the log's own name makes opening it as a file fail.
        Directory.CreateDirectory(Path.Combine(_folder, LogFile.Name));
        using var log = LogFile.Open(_folder);
        log.WriteLine("nowhere to go");
        Assert.Equal(1, ((LogWriter)log).Dropped);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A file whose disk fills up and frees again, as the test says.</summary>
    private sealed class FillingDisk(string path)
        : FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// Throws before the base call, so no part of a refused write reaches the file.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (IsFull)
                throw new IOException("No space left on device");
            base.Write(buffer);
        }
    }
}
