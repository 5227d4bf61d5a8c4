namespace Dunegale.Platform.Services;

using Dunegale.Platform.Hosting;

/// <summary>Whether the analytics service can run on this machine.</summary>
public enum AnalyticsStatus
{
    Available,
    Disabled,
    Unavailable,
}

/// <summary>A named text, integer or real that goes with an analytics event.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}

/// <summary>The analytics service. Its events go to the <see cref="ServiceJournal"/> and never leave the machine.</summary>
public static class Analytics
{
    public const string LoginEvent = "login";

    /// <summary>What the dependency check will find.</summary>
    public static AnalyticsStatus Status
    {
        get => Engine.Local<State>().Status;
        set => Engine.Local<State>().Status = value;
    }

    /// <summary>Answers in a later frame, on the main thread.</summary>
    public static void CheckDependencies(Action<AnalyticsStatus> done) => Engine.Current.Post(() => done(Status));

    public static void Send(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        var values = new Dictionary<string, object>();
        foreach (AnalyticsParameter parameter in parameters)
            values[parameter.Name] = parameter.Value;
        ServiceJournal.Write("analytics", name, values);
    }

    private sealed class State
    {
        public AnalyticsStatus Status;
    }
}
