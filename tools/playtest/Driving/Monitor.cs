using System.Diagnostics;
using Dunegale.Desktop;

namespace Dunegale.Playtest;

/// <summary>How much of a playthrough is drawn.</summary>
public enum Viewing
{
    None,

    /// <summary>Only the screenshots, as fast as the game runs.</summary>
    Stills,

    /// <summary>One frame in a while, as fast as the game runs.</summary>
    Glimpses,

    /// <summary>In the window, at the speed a player sees.</summary>
    Live,
}

/// <summary>Shows a playthrough in the real window.</summary>
internal sealed class Monitor
{
    // On a slow machine frames are left undrawn to keep the pace, but never more than this many in a row.
    private const int MostSkippedFrames = 8;
    private const int FramesPerGlimpse = 120;

    // A process can open its window only once, so all playthroughs share it.
    private static GameWindow? _shared;

    private readonly GameWindow _window;
    private readonly Vec2Int _size;
    private readonly Stopwatch _realTime = Stopwatch.StartNew();
    private TimeSpan _gameTime;
    private int _skipped;

    public Monitor(HeadlessHost host, Viewing viewing, Vec2Int size)
    {
        _size = size;
        _window = _shared ??= new(GameContent.Title, size.X, size.Y, vsync: false);
        Attach();
        if (viewing == Viewing.Live)
            host.FrameEnded += ShowFrame;
        else if (viewing == Viewing.Glimpses)
            host.FrameEnded += ShowGlimpse;
    }

    public GameWindow Window => _window;

    /// <summary>Whether the real mouse and keyboard reach the game.</summary>
    public bool ReadsDevices { get; set; }

    public void Attach()
    {
        _window.Attach();
        Screen.Size = _size;
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _window.SaveScreenshot(path);
    }

    private void ShowGlimpse()
    {
        if (Clock.Frame % FramesPerGlimpse == 0)
            _window.Draw();
    }

    private void ShowFrame()
    {
        _gameTime += TimeSpan.FromSeconds(HeadlessHost.FrameSeconds);
        TimeSpan lead = _gameTime - _realTime.Elapsed;
        if (lead > TimeSpan.Zero)
            Thread.Sleep(lead);
        else if (_skipped++ < MostSkippedFrames)
            return;
        _skipped = 0;
        _window.Poll(ReadsDevices);
        _window.Draw();
    }
}
