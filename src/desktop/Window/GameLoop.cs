using System.Diagnostics;

namespace Dunegale.Desktop;

/// <summary>Runs the engine in real time until the window is closed or the system asks it to stop.</summary>
public static class GameLoop
{
    private const int MinimisedPollMilliseconds = 100;

    // Sleeping is imprecise, so the end of a frame's wait is spent awake.
    private const double SleepMargin = 0.002;

    public static void Run(Engine engine, GameWindow window, Speakers speakers)
    {
        using var signals = new StopSignals();
        var frame = Stopwatch.StartNew();
        while (!window.CloseRequested && !signals.Received)
        {
            float seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            window.Poll();
            engine.SetFocused(window.IsFocused);
            if (window.IsMinimised != engine.IsPaused)
            {
                engine.SetPaused(window.IsMinimised);
                speakers.SetPaused(window.IsMinimised);
            }
            if (engine.IsPaused)
            {
                Thread.Sleep(MinimisedPollMilliseconds);
                frame.Restart();
                continue;
            }
            engine.RunFrame(seconds);
            window.Draw();
            WaitOut(frame);
        }
    }

    private static void WaitOut(Stopwatch frame)
    {
        double length = App.TargetFrameRate > 0 ? 1.0 / App.TargetFrameRate : 0;
        for (double left; (left = length - frame.Elapsed.TotalSeconds) > 0; )
            Thread.Sleep(left > SleepMargin ? 1 : 0);
    }
}
