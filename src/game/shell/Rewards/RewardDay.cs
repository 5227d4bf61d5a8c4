namespace Dunegale.Game;

/// <summary>The daily rewards' calendar: a day is 24 hours from a stamp, which is saved as ticks.</summary>
internal static class RewardDay
{
    public static bool HasPassedSince(DateTime stamp) => Clock.UtcNow - stamp >= TimeSpan.FromDays(1);

    public static DateTime GetStamp(this PersistentData data, string key) =>
        data.Get(key, Clock.UtcNow, (long ticks) => new DateTime(ticks, DateTimeKind.Utc));
}
