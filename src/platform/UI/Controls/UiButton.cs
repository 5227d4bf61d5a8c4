namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>A control that raises an event when clicked; it swells under the mouse and sinks when pressed.</summary>
public class UiButton : UiControl, IHoverListener
{
    private const float HoverGrowth = 0.05f;
    private const float PressShrink = 0.06f;
    private const float PressedBrightness = 0.88f;
    private const float DisabledBrightness = 0.62f;
    private const float Briskness = 28;

    private bool _isHovered;

    [Stored]
    public BoundEvent OnClick { get; private set; } = new();

    /// <summary>Raised with true when the button goes down and with false when it comes up.</summary>
    [Stored]
    public BoundEvent<bool> OnHeld { get; private set; } = new();

    /// <summary>How strongly the button shows hovering and pressing; 0 for not at all.</summary>
    [Stored]
    public float Feedback { get; set; } = 1;

    [Stored]
    public bool DimsWhenDisabled { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The picture on the button's own object.</summary>
    public UiImage Image => Get<UiImage>() ?? throw new InvalidOperationException($"{Name} has no image.");

    public override void OnPointerDown(PointerData pointer) => SetPressed(IsUsable);

    public override void OnPointerUp(PointerData pointer) => SetPressed(false);

    public override void OnPointerClick(PointerData pointer)
    {
        if (IsUsable)
            OnClick.Invoke();
    }

    public void OnPointerEnter(PointerData pointer) => _isHovered = true;

    public void OnPointerExit(PointerData pointer) => _isHovered = false;

    protected override void OnLateUpdate()
    {
        var scale =
            IsPressed ? 1 - PressShrink * Feedback
            : _isHovered && IsUsable ? 1 + HoverGrowth * Feedback
            : 1;
        var brightness =
            !Interactable && DimsWhenDisabled ? DisabledBrightness
            : IsPressed && Feedback > 0 ? PressedBrightness
            : 1;
        var blend = MathF.Min(1, Briskness * Clock.UnscaledDelta);
        Rect.Emphasis = (Maths.Lerp(Rect.Emphasis.Scale, scale, blend), brightness);
    }

    protected override void OnDisable()
    {
        SetPressed(false);
        _isHovered = false;
        Rect.Emphasis = (1, 1);
    }

    private void SetPressed(bool isPressed)
    {
        if (isPressed == IsPressed)
            return;
        IsPressed = isPressed;
        OnHeld.Invoke(isPressed);
    }
}
