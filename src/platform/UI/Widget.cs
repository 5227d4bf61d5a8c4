namespace Dunegale.Platform.UI;

using Dunegale.Platform.Scenes;

/// <summary>A component of the user interface, which works on the rectangle of its object.</summary>
public abstract class Widget : Component
{
    private UiRect? _rect;

    /// <summary>The object's rectangle, added if it has none yet.</summary>
    public UiRect Rect => _rect ??= FindOrAddRect();

    protected override void OnWake() => _rect ??= FindOrAddRect();

    private UiRect FindOrAddRect() => Get<UiRect>() ?? SceneObject.Add<UiRect>();
}
