namespace Dunegale.Game;

/// <summary>The model behind the booster buttons of a round.</summary>
public sealed class BoosterHandler(UIController uiController)
{
    public UIController UIController { get; } = uiController;
    public BoosterCSO DoubleJumpBooster => BoosterType.DoubleJump.GetBooster();
    public BoosterCSO ShifterBooster => BoosterType.Shifter.GetBooster();
    public BoosterCSO SkipCheckpointBooster => BoosterType.SkipRoad.GetBooster();
}

/// <summary>Hands each booster to its button.</summary>
public sealed class BoosterHandlerView : View<BoosterHandler>;
