namespace Dunegale.Game;

/// <summary>An on/off switch whose handle slides between its two ends.</summary>
public sealed class ToggleButton : Component
{
    private const float SlideTime = 0.3f;

    [Stored]
    internal UiImage _background = null!;

    [Stored]
    internal UiImage _handleImage = null!;

    [Stored]
    internal UiImage _iconImage = null!;

    [Stored]
    internal UiRect _handle = null!;

    // Each holds the picture for on, then the one for off.
    [Stored]
    internal Sprite[] _bgSprites = [];

    [Stored]
    internal Sprite[] _iconSprites = [];

    [Stored]
    internal Sprite[] _handleSprites = [];

    private Vec2 _leftPosition;
    private Vec2 _rightPosition;

    public void Initialize(bool isOn)
    {
        Dress(isOn);
        _handle.AnchoredPosition = HandlePosition(isOn);
    }

    /// <summary>Slides to the state; the handle takes its other picture when it arrives, which a resting one never shows.</summary>
    public void Toggle(bool isOn)
    {
        Dress(isOn);
        _handle
            .TweenAnchoredPosition(HandlePosition(isOn), SlideTime)
            .OnComplete(() => _handleImage.Sprite = _handleSprites[isOn ? 1 : 0]);
    }

    private void Dress(bool isOn)
    {
        _handle.KillTweens();
        int look = isOn ? 0 : 1;
        _iconImage.Sprite = _iconSprites[look];
        _handleImage.Sprite = _handleSprites[look];
        _background.Sprite = _bgSprites[look];
    }

    protected override void OnWake()
    {
        float reach = (_background.Rect.Size.X - _handle.Size.X) / 2;
        _leftPosition = new(-reach, _handle.AnchoredPosition.Y);
        _rightPosition = new(reach, _handle.AnchoredPosition.Y);
    }

    private Vec2 HandlePosition(bool isOn) => isOn ? _rightPosition : _leftPosition;
}
