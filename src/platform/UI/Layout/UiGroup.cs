namespace Dunegale.Platform;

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

/// <summary>Hides what its children draw outside its rectangle, and keeps the pointer from reaching it there.</summary>
public sealed class UiMask : Widget
{
    protected override void OnEnable() => Rect.Mask = this;

    protected override void OnDisable() => Rect.Mask = null;
}
