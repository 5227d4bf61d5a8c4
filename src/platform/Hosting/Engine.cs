using System.Collections.Concurrent;

namespace Dunegale.Platform.Hosting;

using Dunegale.Platform.Input;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>One run of the application, from launch to quit. It owns all state, so a process can run many in turn.</summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;
    private static int _runs;

    private readonly List<IFrameSystem> _systems = [];
    private readonly Stack<Action> _cleanUps = [];
    private readonly List<(EngineObject Target, double Due)> _doomed = [];
    private readonly ConcurrentQueue<Action> _posted = [];

    public Engine(HostOptions host)
    {
        if (_current is not null)
            throw new InvalidOperationException("An engine is already running.");
        _current = this;
        Host = host;
        Random = new(host.Seed);
        CosmeticRandom = new(~host.Seed);
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running.");
    public static bool IsRunning => _current is not null;

    public HostOptions Host { get; }
    public bool IsPaused { get; private set; }
    public bool IsFocused { get; private set; } = true;
    public bool IsQuitting { get; private set; }

    internal int RunNumber { get; } = ++_runs;
    internal RandomSource Random { get; }
    internal RandomSource CosmeticRandom { get; }
    internal ClockState Time { get; } = new();
    internal ComponentScheduler Components { get; } = new();
    internal List<Component> RefreshQueue { get; } = [];

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of what would be static state.</summary>
    public static T Local<T>()
        where T : class, new() => Slot<T>.Value ?? Current.Adopt(new T());

    /// <summary>This run's one <typeparamref name="T"/> if it has been made, without making it.</summary>
    internal static T? Existing<T>()
        where T : class => Slot<T>.Value;

    /// <summary>Runs an action on the main thread at the start of the next frame; any thread may call it.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void RunFrame(float realSeconds)
    {
        Time.Advance(realSeconds);
        Input.BeginFrame();
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out Action? action); count--)
            Log.Guard(action);
        Components.StartPending();
        Run(FramePhase.Input, FramePhase.Input);
        while (Time.TryBeginStep())
        {
            Components.Run(Hook.FixedUpdate);
            Run(FramePhase.Step, FramePhase.AfterStep);
        }
        Run(FramePhase.Interpolation, FramePhase.Interpolation);
        Components.Run(Hook.Update);
        Run(FramePhase.Routines, FramePhase.Animation);
        Components.Run(Hook.LateUpdate);
        Run(FramePhase.Cameras, FramePhase.EndOfFrame);
        DestroyDoomed();
        Run(FramePhase.SceneChange, FramePhase.Audio);
    }

    /// <summary>Tells the components that the window was minimised or restored; the host runs no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;
        IsFocused = focused;
        Broadcast(focused ? Hook.Focus : Hook.Blur);
    }

    /// <summary>Quits: the scene goes first, then what was kept across scenes, then the systems, newest first.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Broadcast(Hook.Quit);
        Scenes.Active.DestroyAll();
        Scenes.Persistent.DestroyAll();
        while (_cleanUps.TryPop(out Action? cleanUp))
            Log.Guard(cleanUp);
        _current = null;
    }

    internal void DestroyLater(EngineObject target, float delay) => _doomed.Add((target, Time.Time + delay));

    private T Adopt<T>(T local)
        where T : class
    {
        if (local is IFrameSystem system)
            _systems.Add(system);
        _cleanUps.Push(() => Slot<T>.Value = null);
        if (local is IDisposable disposable)
            _cleanUps.Push(disposable.Dispose);
        return Slot<T>.Value = local;
    }

    private void Run(FramePhase first, FramePhase last)
    {
        for (FramePhase phase = first; phase <= last; phase++)
        for (int i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].Run(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void DestroyDoomed()
    {
        for (int i = 0; i < _doomed.Count; i++)
            if (_doomed[i].Due <= Time.Time)
                Log.Guard(_doomed[i].Target.DestroyNow);
        _doomed.RemoveAll(static entry => entry.Target.IsDestroyed || entry.Due <= Current.Time.Time);
    }

    private static void Broadcast(Hook hook)
    {
        foreach (Component component in Scenes.FindAll<Component>())
            if (component.IsActiveAndEnabled)
                component.Call(hook);
    }

    private static class Slot<T>
        where T : class
    {
        public static T? Value;
    }
}
