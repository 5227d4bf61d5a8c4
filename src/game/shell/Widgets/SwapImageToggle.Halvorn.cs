namespace Halvorn;

/// <summary>Flips a button's picture between two sprites at each click, as its twin <see cref="Corvane.SwapImageToggle"/> does.</summary>
public class SwapImageToggle : Component
{
    public bool isOn = true;
    public Sprite onImage = null!;
    public Sprite offImage = null!;

    private UiButton button = null!;

    public event Action<bool>? onValueChanged;

    protected override void OnWake()
    {
        button = Require<UiButton>();
        button.OnClick.AddListener(Flip);
        ShowState();
    }

    private void Flip()
    {
        isOn = !isOn;
        ShowState();
        onValueChanged?.Invoke(isOn);
    }

    private void ShowState() => button.Image.Sprite = isOn ? onImage : offImage;
}
