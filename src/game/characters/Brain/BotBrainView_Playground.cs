namespace Dunegale.Game;

/// <summary>A minigame brain, which its template can hold still.</summary>
public sealed class BotBrainView_Playground : BotBrainView
{
    [Stored]
    internal bool shouldStop;

    protected override bool CanExecute() => !shouldStop && base.CanExecute();
}
