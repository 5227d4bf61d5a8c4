namespace Dunegale.Game;

/// <summary>A brain that holds its first command until the fight starts.</summary>
public sealed class BotBrainView_Battlefield : BotBrainView
{
    private bool shouldStop = true;

    private MapBattlefield Battlefield => Bot.Controller.MapController.MapBattlefield;

    protected override void OnSetup()
    {
        base.OnSetup();
        // A brain set up again waits for the next fight, even when the last one had begun.
        shouldStop = true;
        Battlefield.OnStartGame += Data_OnStartGame;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Battlefield.OnStartGame -= Data_OnStartGame;
    }

    protected override bool CanExecute() => !shouldStop && base.CanExecute();

    private void Data_OnStartGame() => shouldStop = false;
}
