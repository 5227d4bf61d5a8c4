namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;

/// <summary>Works out where a click would reach a widget.</summary>
internal static class Reach
{
    // Tried across and up the rectangle, the middle first, since a widget may be partly covered or scrolled away.
    private static readonly float[] _shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    public static Vec2? FindClickPoint(this UiLayers layers, UiRect rect)
    {
        if (!rect.SceneObject.ActiveInHierarchy)
            return null;
        var receiver = Listeners.Nearest<IPressListener>(rect);
        if (receiver is not null && Listeners.First<UiControl>(receiver) is { IsUsable: false })
            return null;

        foreach (var up in _shares)
        foreach (var across in _shares)
        {
            var point = rect.ToScreen(new Vec2(across, up));
            var hit = layers.HitTest(point);
            if (receiver is null ? IsWithin(hit, rect) : Listeners.Nearest<IPressListener>(hit) == receiver)
                return point;
        }
        return null;
    }

    private static bool IsWithin(UiRect? rect, UiRect ancestor) =>
        rect is not null && (rect == ancestor || IsWithin(rect.Parent, ancestor));
}
