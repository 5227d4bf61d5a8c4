namespace Corvane;

/// <summary>Flips a button's picture between two sprites at each click.</summary>
public class SwapImageToggle : Component
{
    public bool isOn = true;
    public Sprite onImage = null!;
    public Sprite offImage = null!;

    private UiButton _button = null!;

    public event Action<bool>? onValueChanged;

    protected override void OnWake()
    {
        _button = Require<UiButton>();
        _button.OnClick.AddListener(Flip);
        ShowState();
    }

    private void Flip()
    {
        isOn = !isOn;
        ShowState();
        onValueChanged?.Invoke(isOn);
    }

    private void ShowState() => _button.Image.Sprite = isOn ? onImage : offImage;
}
