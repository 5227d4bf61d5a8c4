namespace Dunegale.Platform.UI;

using Dunegale.Platform.Scenes;

/// <summary>Fades, locks or lets the pointer through everything below it at once.</summary>
public sealed class UiGroup : Widget
{
    [Stored]
    public float Alpha { get; set; } = 1;

    [Stored]
    public bool Interactable { get; set; } = true;

    [Stored]
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the groups above this one have no say.</summary>
    [Stored]
    public bool IgnoresParents { get; set; }

    protected override void OnEnable() => Rect.Group = this;

    protected override void OnDisable() => Rect.Group = null;
}
