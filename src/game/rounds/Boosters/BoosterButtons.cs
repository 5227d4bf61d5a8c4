namespace Dunegale.Game;

/// <summary>The double jump's button.</summary>
public sealed class DoubleJumpBoosterHandlerView : BoosterButtonView
{
    public bool CanDoubleJump => HasStock;
    protected override string Placement => "Booster_DoubleJumpBoosterBtn";

    public void ActivateJetpackBooster() => Press();
}

/// <summary>The shifter's button.</summary>
public sealed class ShifterBoosterHandlerView : BoosterButtonView
{
    public bool CanShift => HasStock;
    protected override string Placement => "Booster_ShifterBtn";

    public void ActivateShifterBooster() => Press();
}

/// <summary>The button that skips to the course's next checkpoint.</summary>
public sealed class SkipBoosterHandlerView : BoosterButtonView
{
    protected override string Placement => "Booster_SkipCheckpointBtn";
}
