namespace Corvane.Times;

/// <summary>A duration stored as seconds.</summary>
public class TimeSpanPicker
{
    [Stored]
    public double Seconds { get; set; }

    public TimeSpan TimeSpan => new(TimeUtils.SecondToTick(Seconds));
}
