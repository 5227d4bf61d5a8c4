namespace Dunegale.Platform.Timing;

using Dunegale.Platform.Hosting;

/// <summary>A moment in game time or real time, never earlier than the next frame.</summary>
internal readonly struct Deadline(float seconds, bool unscaled)
{
    // A whole number of frames should not miss its sum by a rounding error.
    private const double Slack = 1e-5;

    private readonly double _due = Now(unscaled) + seconds - Slack;
    private readonly int _frame = Clock.Frame;

    public bool HasPassed => Clock.Frame > _frame && Now(unscaled) >= _due;

    private static double Now(bool unscaled) => unscaled ? Engine.Current.Time.UnscaledTime : Engine.Current.Time.Time;
}
