namespace Dunegale.Game;

/// <summary>Starts a course bot within a few checkpoints of the player.</summary>
public sealed class BotSpawnNearPlayer : View<BotWaypoint>
{
    private const int LastIndex = 190;

    [Stored]
    internal int _range = 2;

    protected override void OnSetup()
    {
        var passed = MapCheckpoint.Progression.TotalPassed;
        var index = passed == 0 ? Rng.Range(1, 4) : passed + Rng.Range(-_range, _range);
        Data.CurrentIdx = Math.Clamp(index, 0, LastIndex);
    }
}
