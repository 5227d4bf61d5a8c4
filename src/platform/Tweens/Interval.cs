namespace Dunegale.Platform.Tweens;

/// <summary>A tween that changes nothing and only takes its time.</summary>
internal sealed class Interval(float duration) : Tween(duration)
{
    private protected override void Show(int loop, float fraction) { }
}
