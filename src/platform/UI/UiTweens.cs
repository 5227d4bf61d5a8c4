/*
 * Wraps Tweens.To for common interface properties: each extension hands over a getter, a setter,
 * the value to arrive at and the duration, then names the widget as the target.
 */
namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Tweens;

/// <summary>Tweens of the interface's colours, fills and positions; the widget is their target.</summary>
public static class UiTweens
{
    public static Tween<float> TweenAlpha(this UiGraphic graphic, float end, float duration) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).WithTarget(graphic);

    /// <summary>
    /// The receiver's static type picks between this overload and the one for graphics; only the
    /// group's own Alpha is written here, not that of each graphic.
    /// </summary>
    public static Tween<float> TweenAlpha(this UiGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, end, duration).WithTarget(group);

    public static Tween<float> TweenFill(this UiImage image, float end, float duration) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).WithTarget(image);

    public static Tween<Vec2> TweenAnchoredPosition(this UiRect rect, Vec2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).WithTarget(rect);
}
