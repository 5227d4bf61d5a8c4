namespace Dunegale.Game;

/// <summary>Brings a fallen course bot back, further on if it lags far behind the player.</summary>
public sealed class BotAutoRevivedView : View<BotDied>
{
    private const int CatchUp = 3;

    [Stored]
    internal float _delay = 1f;

    protected override void OnSetup() => Data.OnDied += Data_OnDied;

    protected override void OnTeardown() => Data.OnDied -= Data_OnDied;

    private void Data_OnDied()
    {
        var bot = Data.Bot;
        if (bot.Waypoint.CurrentIdx + CatchUp < MapCheckpoint.Progression.TotalPassed)
            bot.Waypoint.CurrentIdx += CatchUp;
        StopAllRoutines();
        this.DelayAction(() => bot.Controller.InvokeOnBotRevived(bot), _delay);
    }
}
