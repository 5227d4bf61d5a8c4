namespace Dunegale.Playtest;

/// <summary>The game logged an error, or did not do what a script expected.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>The real game on a manual clock and a throw-away data folder, for a script to play.</summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly Monitor? _monitor;
    private readonly Vec2Int _size;
    private string _step = "start";
    private bool _isLaunched;

    public Playthrough(int seed = 1, Viewing viewing = Viewing.None, Vec2Int? size = null)
    {
        _size = size ?? DefaultSize;
        IsWatched = viewing == Viewing.Live;
        Host = new(seed, hasWindow: viewing != Viewing.None);
        Screen.Size = _size;
        _monitor = viewing == Viewing.None ? null : new(Host, viewing, _size);
        Host.FrameEnded += FailOnErrors;
    }

    public event Action<string>? StepBegan;

    public static Vec2Int DefaultSize => new(1280, 720);
    public HeadlessHost Host { get; }
    public bool IsWatched { get; }
    public int GpuResources => _monitor?.Window.GpuResources ?? 0;
    internal Monitor Monitor => _monitor ?? throw new InvalidOperationException("There is no window.");

    /// <summary>Names what the script does next, for the output and for failures.</summary>
    public void Step(string name)
    {
        _step = name;
        StepBegan?.Invoke(name);
    }

    /// <summary>Starts the game as its executable does.</summary>
    public void Launch()
    {
        GameContent.Install();
        _isLaunched = true;
        Frames(1);
    }

    /// <summary>Closes the game, which saves, and launches it again.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Host.Restart(whileClosed);
        Screen.Size = _size;
        _monitor?.Attach();
        Launch();
    }

    /// <summary>Writes a settings file such as "publisher.json" into the data folder.</summary>
    public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(Host.DataFolder, name), text);

    public void Frames(int count) => Host.Step(count);

    public void Wait(float seconds) => Host.RunFor(seconds);

    public void WaitFor(string what, Func<bool> condition, float timeout = 15) =>
        Expect(Host.RunUntil(condition, timeout), $"{what} within {timeout} s");

    /// <summary>Waits until a search gives something, and returns it.</summary>
    public T WaitFor<T>(string what, Func<T?> search, float timeout = 15)
        where T : class
    {
        T? found = null;
        WaitFor(what, () => (found = search()) is not null, timeout);
        return found!;
    }

    public void Expect([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, string what)
    {
        if (!holds)
            throw new PlaytestFailure($"at \"{_step}\": expected {what}.");
    }

    public void ExpectEqual<T>(T expected, T actual, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, not {actual}");

    public bool HasLogged(string text) => Host.Log.Any(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    public void SaveScreenshot(string path) => Monitor.Save(path);

    /// <summary>Leaves the game to whoever is watching, and prints its log, until they close the window.</summary>
    public void HandOver()
    {
        Monitor.ReadsDevices = true;
        using var signals = new Desktop.StopSignals();
        while (!Monitor.Window.CloseRequested && !signals.Received)
        {
            Host.ClearLog();
            Frames(1);
            foreach (LogEntry entry in Host.Log)
                Console.WriteLine(entry);
        }
    }

    /// <summary>Closes the game; an error on the way out is a failure too.</summary>
    public void Quit()
    {
        Host.Engine.Dispose();
        FailOnErrors();
    }

    public void Dispose() => Host.Dispose();

    private void FailOnErrors()
    {
        if (Host.Errors.Count > 0)
            throw new PlaytestFailure($"at \"{_step}\" the game logged: {string.Join('\n', Host.Errors.Take(3))}");
    }
}
