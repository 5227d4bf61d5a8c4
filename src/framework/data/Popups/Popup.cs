namespace Corvane;

/// <summary>A modal window. Its object carries the dimming image and a group, and its first child is the panel.</summary>
public abstract partial class Popup : Component
{
    public PopupShowMode ShowMode = PopupShowMode.ScaleUp;

    private float? _transBgAlpha;
    private Tween? _backgroundFade;
    private Tween? _panelMotion;

    public event Action? OnShowStartAction;

    public event Action? OnShowCompleteAction;

    public event Action? OnHideStartAction;

    public event Action? OnHideCompleteAction;

    /// <summary>What the popup was opened with.</summary>
    public object? Data { get; private set; }

    private UiGroup Group => Require<UiGroup>();

    public virtual void InitPopup(object? data)
    {
        Data = data;
        Group.Interactable = false;
    }

    /// <summary>Fills the widgets from <see cref="Data"/>, at the start of every show.</summary>
    public abstract void LoadData();

    public virtual void ShowPopup()
    {
        OnShowStartAction?.Invoke();
        Transform.MoveToLastSibling();
        SceneObject.SetActive(true);
        Animate(showing: true, OnShowComplete);
        LoadData();
    }

    public virtual void OnShowComplete()
    {
        OnShowCompleteAction?.Invoke();
        Group.Interactable = true;
    }

    public virtual void HidePopup()
    {
        OnHideStartAction?.Invoke();
        Group.Interactable = false;
        Animate(showing: false, OnHideComplete);
    }

    public virtual void OnHideComplete()
    {
        SceneObject.SetActive(false);
        OnHideCompleteAction?.Invoke();
    }

    /// <summary>Closes the popup for good, so that the next show of its type makes a new one.</summary>
    public virtual void HideDestroyPopup<T>()
        where T : Popup
    {
        HidePopup();
        PopupManager.Current.InvokeCloseAndDestroyPopup<T>(this);
        // The animation would die with the object, and leave the queue waiting for its end.
        _panelMotion?.Complete();
    }
}
