/*
 * Works out each chip's place afresh from one age, so setting that to zero on enabling replays the
 * same shower. Over makes the chips children of the widget that carries the component;
 * OnLateUpdate hides those children, never the widget itself, so the age keeps counting. It uses
 * unscaled time and therefore runs on while the game is paused.
 */
namespace Dunegale.Content;

/// <summary>Lets its children flutter down the screen once, each time it is shown.</summary>
public sealed class UiConfetti : Component
{
    private const int PieceCount = 48;
    private const float SlowestFall = 0.3f;
    private const float FallSpread = 0.25f;
    private const float HighestStart = 0.5f;
    private const float Sway = 26;

    private float _age;

    /// <summary>Adds a shower that covers a widget.</summary>
    public static UiConfetti Over(Component parent)
    {
        UiTone[] tones = [UiTone.Yellow, UiTone.Red, UiTone.Green, UiTone.Blue, UiTone.Purple];
        var shower = parent.Area("Confetti");
        for (var i = 0; i < PieceCount; i++)
            shower.Image(UiSprites.Chip).Tinted(tones[i % tones.Length].Light).Sized(20, 12);
        return shower.With(new UiConfetti());
    }

    protected override void OnEnable() => _age = 0;

    protected override void OnLateUpdate()
    {
        _age += Clock.UnscaledDelta;
        var area = Require<UiRect>().Bounds;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var piece = Transform.GetChild(i);
            // The share of the height fallen, with a start delayed by up to 0.5. The slowest and
            // latest chip is gone by an age of 1.5 / 0.3 = 5 seconds.
            var fallen = _age * (SlowestFall + FallSpread * Maths.Hash01(i, 0)) - HighestStart * Maths.Hash01(i, 1);
            var flutter = _age * (3 + 3 * Maths.Hash01(i, 2)) + i;
            // Each chip sways about the middle of its own column, so the shower covers the full
            // width.
            var x = area.X + area.Width * (i + 0.5f) / Transform.ChildCount + Sway * MathF.Sin(flutter / 2);
            piece.SceneObject.SetActive(fallen is > 0 and < 1);
            piece.LocalPosition = new Vec3(x, area.YMax - area.Height * fallen, 0);
            piece.LocalEulerAngles = new Vec3(flutter * 70, 0, flutter * 40);
        }
    }
}
