/*
 * Each method adds a UiFlourish to the widget's own object and returns the widget rather than the
 * new component, so placing calls can go on.
 */
namespace Dunegale.Content;

// Decorations that move by themselves.
public static partial class UiKit
{
    public static T Pulsing<T>(this T widget, float amount = 0.06f)
        where T : Component
    {
        widget.With(new UiFlourish { Pulse = amount });
        return widget;
    }

    public static T Spinning<T>(this T widget, float degreesPerSecond)
        where T : Component
    {
        widget.With(new UiFlourish { Spin = degreesPerSecond });
        return widget;
    }
}
