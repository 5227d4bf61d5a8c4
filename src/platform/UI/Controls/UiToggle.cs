namespace Dunegale.Platform.UI;

using Dunegale.Platform.Scenes;

/// <summary>A button that flips between on and off and shows a mark while it is on.</summary>
public sealed class UiToggle : UiButton
{
    [Stored]
    private bool _isOn;

    [Stored]
    public SceneObject? Mark { get; set; }

    [Stored]
    public BoundEvent<bool> OnChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetQuietly(value);
            OnChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="OnChanged"/>.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        if (Mark != null)
            Mark.SetActive(isOn);
    }

    public override void OnPointerClick(PointerData pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
        base.OnPointerClick(pointer);
    }

    protected override void OnEnable() => SetQuietly(_isOn);
}
