namespace Dunegale.Game;

/// <summary>A bar in the scene whose fill glides to each new value.</summary>
public sealed class SpriteBar : Component
{
    private const float GlideTime = 0.25f;
    private const float SmallestMax = 0.0001f;

    /// <summary>The filled part, whose origin is at its left end; it is scaled across by the value.</summary>
    [Stored]
    internal Transform? _fill;

    private float _value = 1f;
    private Tween? _tween;

    public void SetValue01(float value)
    {
        _value = Math.Clamp(value, 0f, 1f);
        UpdateBar();
    }

    public void SetMinMax(float current, float max) => SetValue01(current / Math.Max(max, SmallestMax));

    public void UpdateBar()
    {
        if (_fill == null)
            return;
        _tween?.Kill();
        _tween = _fill.TweenScale(_fill.LocalScale with { X = _value }, GlideTime).WithEase(Ease.Linear);
    }
}
