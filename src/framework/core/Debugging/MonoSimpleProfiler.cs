/*
 * Runs the bound event as often as `repetitions` says under one stopwatch, then logs the result.
 */
namespace Corvane;

/// <summary>Times a bound event and logs how long it took.</summary>
public class MonoSimpleProfiler : Component
{
    /// <summary>
    /// {0} is the event as text; {1} is the stopwatch's figure for all repetitions together, not
    /// per run.
    /// </summary>
    public string format = "{0} took {1:N2}ms";
    public int repetitions = 1;
    public BoundEvent action = new();

    public void Profile() => DoProfile();

    public void ProfileNextFrame() => this.MROVWait(null, DoProfile);

    public void DoProfile()
    {
        var stopwatch = TimeUtils.BeginStopwatch("");
        for (var i = 0; i < repetitions; i++)
            action.Invoke();
        Log.Info(string.Format(format, action, stopwatch.Stop(print: false)), this);
    }
}
