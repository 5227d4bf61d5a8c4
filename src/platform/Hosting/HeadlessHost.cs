namespace Dunegale.Platform.Hosting;

using Dunegale.Platform.Maths;

/// <summary>Runs the real frame loop on a manual clock, in a throw-away data folder, and keeps the log.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<LogEntry> _log = [];
    private readonly HostOptions _options;

    /// <param name="seed">Decides every random number of the first run; each restart takes the next seed.</param>
    /// <param name="hasWindow">True when the caller draws the frames from <see cref="FrameEnded"/>.</param>
    public HeadlessHost(int seed = 1, bool hasWindow = false)
    {
        _options = new()
        {
            DataFolder = Directory.CreateTempSubdirectory("dunegale-").FullName,
            Seed = seed,
            Calendar = () => UtcNow,
            HasWindow = hasWindow,
            LogSink = Record,
        };
        Engine = new Engine(_options);
    }

    public event Action? FrameBeginning;
    public event Action? FrameEnded;

    public Engine Engine { get; private set; }
    public string DataFolder => _options.DataFolder;

    /// <summary>The calendar; it moves with the frames and may be set.</summary>
    public DateTime UtcNow { get; set; } = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>The errors that nobody has claimed with <see cref="TakeErrors"/>.</summary>
    public List<LogEntry> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            FrameBeginning?.Invoke();
            Engine.RunFrame(FrameSeconds);
            FrameEnded?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Whether the condition came true within the given simulated time.</summary>
    public bool RunUntil(Func<bool> condition, float timeout = 10)
    {
        for (int frames = Maths.RoundToInt(timeout / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Quits and launches again on the same data folder, with nothing installed.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Engine.Dispose();
        whileClosed?.Invoke();
        Engine = new Engine(_options with { Seed = Engine.Host.Seed + 1 });
    }

    /// <summary>Claims the errors logged so far as expected.</summary>
    public string[] TakeErrors()
    {
        string[] texts = [.. Errors.Select(entry => entry.Text)];
        Errors.Clear();
        return texts;
    }

    /// <summary>Forgets the lines so far, which a very long run would otherwise pile up.</summary>
    public void ClearLog()
    {
        lock (_log)
            _log.Clear();
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry);
        }
    }
}
