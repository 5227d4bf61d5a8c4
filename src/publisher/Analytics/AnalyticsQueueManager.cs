/*
 * Buffers analytics events in a queue and sends them from a routine. LogEvent does not need the
 * component to be awake; OnWake starts the dependency check and then Pump, which leaves the queue
 * alone until the check has answered Available. The queues and flags live in State, shared by the
 * static methods and the instance.
 */
using System.Collections;
using Dunegale.SaveLib;

namespace Dunegale.Publisher;

/// <summary>Holds analytics events until the service is ready, and then sends one a second.</summary>
public sealed class AnalyticsQueueManager : Singleton<AnalyticsQueueManager>
{
    private const float SendInterval = 1;

    public static bool AnalyticsInitialized => Current.IsInitialized;

    /// <summary>The errors reported so far; no service takes them.</summary>
    public static IReadOnlyCollection<Exception> errorQueue => Current.Errors;

    public AnalyticsStatus dependencyStatus { get; private set; } = AnalyticsStatus.Unavailable;

    private static State Current => Engine.Local<State>();

    public static void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        Current.Events.Enqueue((name, parameters));

    public static void LogException(Exception error) => Current.Errors.Enqueue(error);

    protected override void OnWake()
    {
        base.OnWake();
        // A second Pump on the same queue would double the sending rate, so a second start throws.
        if (Current.IsStarted)
            throw new InvalidOperationException($"{nameof(AnalyticsQueueManager)} already started");
        Current.IsStarted = true;
        Analytics.CheckDependencies(status =>
        {
            dependencyStatus = status;
            Current.IsInitialized = status == AnalyticsStatus.Available;
            if (!AnalyticsInitialized)
                Log.Error($"Could not resolve all analytics dependencies: {status}");
        });
        StartRoutine(Pump());
    }

    private static IEnumerator Pump()
    {
        Wait interval = Wait.RealSeconds(SendInterval);
        while (true)
        {
            yield return interval;
            // The flag is tested before TryDequeue, because an event taken out too early would be
            // lost. One event leaves per pass, so five waiting events take about 5 s.
            if (AnalyticsInitialized && Current.Events.TryDequeue(out var next))
                Analytics.Send(next.Name, next.Parameters);
        }
    }

    private sealed class State
    {
        public bool IsStarted;
        public bool IsInitialized;

        public Queue<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];
        public Queue<Exception> Errors { get; } = [];
    }
}
