namespace Dunegale.Platform.UI;

using Dunegale.Platform.Scenes;

/// <summary>A widget that the player works with the pointer.</summary>
public abstract class UiControl : Widget, IPressListener
{
    [Stored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the click comes with the press and not with the release.</summary>
    [Stored]
    public bool ClicksOnPress { get; set; }

    /// <summary>Whether the control answers now: active, interactable and in no locked group.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && Rect.IsInteractable;

    public virtual void OnPointerDown(PointerData pointer) { }

    public virtual void OnPointerUp(PointerData pointer) { }

    public virtual void OnPointerClick(PointerData pointer) { }
}
