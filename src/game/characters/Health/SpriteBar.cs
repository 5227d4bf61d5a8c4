/*
 * Clamps each value to 0..1 and tweens the material's fill from what it shows now to that value.
 */
namespace Dunegale.Game;

/// <summary>A bar in the scene whose fill glides to each new value.</summary>
public sealed class SpriteBar : Component
{
    private const string FillAmount = SpriteRenderer.FillName;
    private const float GlideTime = 0.25f;
    private const float SmallestMax = 0.0001f;

    [Stored]
    internal SpriteRenderer? _fill;

    private float _value = 1f;
    private Tween? _tween;

    public void SetValue01(float value)
    {
        _value = Math.Clamp(value, 0f, 1f);
        UpdateBar();
    }

    /// <summary>
    /// The floor avoids dividing by zero: 5 of 0 gives 50000, clamped to a full bar.
    /// </summary>
    public void SetMinMax(float current, float max) => SetValue01(current / Math.Max(max, SmallestMax));

    public void UpdateBar()
    {
        if (_fill == null)
            return;
        // Stops the earlier glide, so that two never write the same fill.
        _tween?.Kill();
        Material material = _fill.OwnMaterial;
        _tween = Tweens
            .Between(material.GetFloat(FillAmount), _value, GlideTime, share => material.SetFloat(FillAmount, share))
            .WithEase(Ease.Linear)
            .TiedTo(this);
    }
}
