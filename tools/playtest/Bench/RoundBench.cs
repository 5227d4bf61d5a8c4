using System.Diagnostics;

namespace Dunegale.Playtest;

/// <summary>Plays a process's first round from the home screen to the result, with its sound made and mixed.</summary>
internal static class RoundBench
{
    private const double Megabyte = 1 << 20;

    public static void PlayFirst(BenchStage stage)
    {
        int map = stage.FindMap();
        using var game = new Playthrough();
        var meter = new FrameMeter(game.Host);
        ReachHomeWithSound(game);

        meter.Frames.Clear();
        game.EnterDisaster(stage.Disasters[0], map);
        Figures.Print("round_load_ms", meter.Frames.Sum(frame => frame.Milliseconds));

        meter.Frames.Clear();
        PlayToResult(game);
        Figures.Print("worst_frame_ms", meter.Frames.Max(frame => frame.Milliseconds));
        Figures.Print("simulated_bytes", meter.Frames.Average(frame => frame.Bytes));
        if (!stage.PrintsEach)
            return;
        foreach (FrameCost frame in meter.Frames.OrderByDescending(frame => frame.Milliseconds).Take(8))
            Figures.Print("slow_frame", $"{frame}");
    }

    public static void PlayDrawn(BenchStage stage)
    {
        int map = stage.FindMap();
        using var game = new Playthrough(viewing: Viewing.Stills);
        List<long> bytes = [];
        game.Host.FrameEnded += () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Monitor.Window.Draw();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        };
        ReachHomeWithSound(game);
        game.EnterDisaster(stage.Disasters[0], map);
        bytes.Clear();
        PlayToResult(game);
        Figures.Print("drawn_bytes", bytes.Average());
        Figures.Print("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    private static void ReachHomeWithSound(Playthrough game)
    {
        var frameOfSound = new float[(int)(AudioMixer.SampleRate * HeadlessHost.FrameSeconds) * AudioMixer.Channels];
        AudioMixer.Current.HasSpeakers = true;
        game.Host.FrameEnded += () => AudioMixer.Current.Mix(frameOfSound);
        long start = Stopwatch.GetTimestamp();
        Task compiling = GameContent.Precompile();
        game.ReachHome();
        // This goes on in the background of the splash and the menus, over which a player takes seconds and a script none.
        compiling.Wait();
        foreach (Sound sound in SoundBank.All)
            sound.WaitUntilMade();
        Figures.Print("warm_up_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The player cannot be hurt, so that the round is a whole one, and runs about and jumps all the while.</summary>
    private static void PlayToResult(Playthrough game)
    {
        bool isOver = false;
        game.Round.MapController.OnEndGame += () => isOver = true;
        game.Player.Status.SetInvincible(true);
        game.WaitForControls();
        for (int leg = 0; !isOver && !game.Player.Died.IsDead; leg++)
        {
            game.Hold(((Key[])[Key.W, Key.D, Key.S, Key.A])[leg % 4], 1);
            game.Press(leg % 2 == 0 ? Key.Space : Key.F);
        }
        game.WaitFor<Popup>();
        game.Wait(2);
    }
}
