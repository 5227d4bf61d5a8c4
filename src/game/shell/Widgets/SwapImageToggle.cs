namespace Corvane;

/// <summary>Flips a button's picture between two sprites at each click.</summary>
public class SwapImageToggle : ImageSwapping;

/// <summary>
/// What the framework's toggle and its twin in the other library both do, the same in every way; each is a type of its
/// own, so that looking for one never finds the other.
/// </summary>
public abstract class ImageSwapping : Component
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
