using Corvane.Times;
using EpochTime = TimeUtils;

namespace Corvane.Tests;

public class TimeTests
{
    [Theory]
    [InlineData(59.6, "00:59", "00:00:59", "00:01:00", "59s")]
    [InlineData(59.9996, "00:59", "00:01:00", "00:01:00", "59s")]
    [InlineData(3725, "01:02:05", "01:02:05", "01:02:05", "1h 2m")]
    [InlineData(90_001, "01:00:01", "1d 01:00:01", "25:00:01", "1d 1h")]
    [InlineData(0, "00:00", "00:00:00", "00:00:00", "")]
    public void DurationsAreWritten(double seconds, string brief, string full, string hours, string units) =>
        Assert.Equal(
            (brief, full, hours, units),
            (
                EpochTime.FormatTimeSpan(seconds),
                EpochTime.FormatFullSimple(seconds),
                TimeUtils.HoursDisplayTime(seconds),
                TimeUtils.UnitsString(TimeUtils.SecondToTick(seconds))
            )
        );

    [Fact]
    public void MomentsAreConvertedAndCut()
    {
        var moment = new DateTime(2024, 2, 29, 13, 25, 30, DateTimeKind.Utc);

        Assert.Equal(new DateTimeOffset(moment).ToUnixTimeSeconds(), EpochTime.Timestamp(moment));
        Assert.Equal(moment, EpochTime.SecondsToDateTimeUtc(new TimePicker(moment).GetTimeAsSecondFromEpoch()));
        Assert.Equal(moment.AddSeconds(-EpochTime.HourOffset(moment)), moment.Trim(TimeInterval.Hour.ticks));
        Assert.Equal(
            (true, 6.4e10),
            (EpochTime.TryConvertTimeSystem(1.7e9, 6.39e10, 1.6e9, out var converted), converted)
        );
        Assert.Equal(new DateTime(2025, 2, 28), moment.AddPeriod(TimePeriodType.Year, 1).Date);
        Assert.Equal(
            (TimePeriodType.Month, TimePeriodType.Week),
            (TimePeriodType.Day.GetUpperCommonPeriod(), TimePeriodType.Week.GetLowerCommonPeriod())
        );
        Assert.False(new TimePicker(2024, 13, 1).TryGetDateTime(out _));

        var halved = new TimePicker(1, 2, 0) / 2;
        var negated = new TimePicker(int.MinValue, 2, 0) / -1;
        Assert.Equal((0, 1, 0), (halved.Year, halved.Month, halved.Day));
        Assert.Equal((int.MinValue, -2, 0), (negated.Year, negated.Month, negated.Day));
    }

    [Theory]
    [InlineData(IntervalModes.StartToStart, 0)]
    [InlineData(IntervalModes.EndToStart, 0)]
    [InlineData(IntervalModes.StartToEnd, 0)]
    [InlineData(IntervalModes.StartToStart, 1)]
    [InlineData(IntervalModes.EndToEnd, 1)]
    public void AScheduleAgreesWithWalkingItsWindows(IntervalModes mode, int months)
    {
        var schedule = new TimeIntervalPicker
        {
            Mode = mode,
            StartFrom = new(2024, 1, 31),
            Interval = new(0, months, 5),
            Duration = new(0, 0, 1, 7),
        };
        List<TimeIntervalPicker.IntervalValue> windows = [schedule.CalculateFirstInterval()];
        while (windows.Count < 200)
            windows.Add(schedule.CalculateNextInterval(windows[^1]));
        var random = new RandomSource(1);

        for (var i = 0; i < 2000; i++)
        {
            var moment = windows[0].start.AddHours(random.Range(-50, 15_000));
            var isInside = schedule.IsInAnyInterval(moment, out var window);
            Assert.Equal(windows.Find(candidate => candidate.Contains(moment)), isInside ? window : default);
        }
    }

    [Fact]
    public void AFrequentScheduleAnswersDecadesOnWithoutKeepingItsWindows()
    {
        var schedule = new TimeIntervalPicker { Interval = new(0, 0, 0, 0, 0, 10), Duration = new(0, 0, 0, 0, 0, 2) };
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.True(schedule.IsInAnyInterval(new(2040, 1, 1, 0, 0, 11), out _));
        Assert.False(schedule.IsInAnyInterval(new(2040, 1, 1, 0, 0, 13), out _));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
        Assert.False(new TimeIntervalPicker().IsInAnyInterval(new(2040, 1, 1), out _));
    }
}
