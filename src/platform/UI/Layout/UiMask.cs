namespace Dunegale.Platform.UI;

/// <summary>Hides what its children draw outside its rectangle, and keeps the pointer from reaching it there.</summary>
public sealed class UiMask : Widget
{
    protected override void OnEnable() => Rect.Mask = this;

    protected override void OnDisable() => Rect.Mask = null;
}
