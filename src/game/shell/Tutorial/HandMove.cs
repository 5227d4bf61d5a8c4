namespace Dunegale.Game;

/// <summary>Moves a pointing hand along a figure of eight.</summary>
/// <remarks>Its going stops every tween of the game, not only its own: the hints go with their round.</remarks>
public sealed class HandMove : Component
{
    [Stored]
    internal float width = 100;

    [Stored]
    internal float height = 50;

    [Stored]
    internal float duration = 5;

    [Stored]
    internal Vec2 offset;

    private UiRect obj = null!;

    protected override void OnStart()
    {
        obj = Require<UiRect>();
        Tweens.Between(0, MathF.Tau, duration, Place).WithEase(Ease.Linear).WithLoops(Tween.Forever).TiedTo(this);
    }

    protected override void OnDestroy() => Tweens.KillAll();

    private void Place(float phase)
    {
        var (sin, cos) = MathF.SinCos(phase);
        obj.AnchoredPosition = offset + new Vec2(width * sin, height * sin * cos);
    }
}
