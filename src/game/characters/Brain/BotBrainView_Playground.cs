namespace Dunegale.Game;

/// <summary>A minigame brain, which its template can hold still.</summary>
public sealed class BotBrainView_Playground : BotBrainView
{
    [Stored]
    internal bool shouldStop;

    /// <summary>Set by the template; the brain does not consult it.</summary>
    [Stored]
    internal int stopChancePercent = 50;

    protected override bool CanExecute() => !shouldStop && base.CanExecute();
}
