namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Questions about the interface as a whole, which need no window.</summary>
public static class Ui
{
    /// <summary>A screen point where a click reaches a widget; none while it is hidden, covered, locked or scrolled away.</summary>
    public static Vec2? FindClickPoint(Component widget) =>
        widget != null && widget.Get<UiRect>() is { } rect ? Refreshed().FindClickPoint(rect) : null;

    /// <summary>Lays everything out now instead of at the end of the frame.</summary>
    public static void RefreshLayout() => Refreshed();

    private static UiLayers Refreshed()
    {
        var layers = UiSystem.Current.Layers;
        layers.Refresh();
        return layers;
    }
}
