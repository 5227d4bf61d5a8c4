using Corvane.Queue;

namespace Corvane;

/// <summary>A popup that waits in the queue, with the data to give it.</summary>
public sealed record PopupQueueConfig(Popup Popup, object? Data);

/// <summary>Keeps one copy of each type of popup, and shows them at once or one after another.</summary>
public class PopupManager : SingletonMono<PopupManager>
{
    public SceneObject PopupContainer = null!;

    [Stored]
    internal PopupController _popupHolder = null!;

    private readonly Dictionary<Type, Popup> _popupInstance = [];
    private readonly PriorityQueue<PopupQueueConfig> _popupQueue = new();
    private PopupQueueConfig? currentPopupQueueConfig;
    private bool _canShowQueue = true;

    /// <summary>Shows a popup over everything else, and holds the queue until it hides. Null when it has no template.</summary>
    public T? ShowImmediately<T>(object? data = null)
        where T : Popup
    {
        if (InstantiatePopup<T>() is not { } popup)
            return null;
        Show(popup, data, whenHidden: ContinueQueue);
        PauseQueue();
        return popup;
    }

    public T? ShowPopupInQueue<T>(object? data = null)
        where T : Popup => Enqueue<T>(_popupQueue.Count, data);

    /// <summary>The smallest priority is shown first.</summary>
    public void ShowPopupInQueuePriority<T>(int priority, object? data = null)
        where T : Popup => Enqueue<T>(priority, data);

    public void PauseQueue() => _canShowQueue = false;

    public void ContinueQueue()
    {
        _canShowQueue = true;
        ShowNextPopupInQueue();
    }

    /// <summary>The one copy of a type of popup, made hidden on first use.</summary>
    public T? InstantiatePopup<T>()
        where T : Popup => (T?)InstantiatePopup(typeof(T));

    public void InvokeCloseAndDestroyPopup<T>(Popup popup)
        where T : Popup
    {
        if (_popupInstance.Remove(popup.GetType(), out var copy))
            copy.SceneObject.Destroy();
    }

    private Popup? InstantiatePopup(Type type)
    {
        if (_popupInstance.TryGetValue(type, out var existing))
            return existing;
        if (_popupHolder.GetPopup(type) is not { } template)
        {
            Log.Error("Popup is not existed", this);
            return null;
        }

        var popup = template.Instantiate(PopupContainer.Transform);
        popup.Transform.LocalScale = Vec3.One;
        popup.SceneObject.SetActive(false);
        _popupInstance[type] = popup;
        return popup;
    }

    private static void Show(Popup popup, object? data, Action whenHidden)
    {
        popup.InitPopup(data);
        popup.ShowPopup();
        popup.OnHideCompleteAction -= whenHidden;
        popup.OnHideCompleteAction += whenHidden;
    }

    private T? Enqueue<T>(int priority, object? data)
        where T : Popup
    {
        if (InstantiatePopup<T>() is not { } popup)
            return null;
        _popupQueue.Enqueue(new(popup, data), priority);
        ShowNextPopupInQueue();
        return popup;
    }

    private void ShowNextPopupInQueue()
    {
        if (!_canShowQueue || currentPopupQueueConfig != null || _popupQueue.Count == 0)
            return;
        Log.Info($"Popup Queue Count: {_popupQueue.Count}");
        var (popup, data) = _popupQueue.Dequeue();

        // It may have been closed for good while it waited, and would then never hide to free the queue.
        if (!_popupInstance.ContainsValue(popup))
            popup = InstantiatePopup(popup.GetType())!;
        currentPopupQueueConfig = new(popup, data);
        Show(popup, data, whenHidden: OnClosePopupInQueue);
        Log.Info("Popup Show: " + popup.Name);
    }

    private void OnClosePopupInQueue()
    {
        // A popup that came through the queue once still calls this when it is later shown at once.
        if (currentPopupQueueConfig is { Popup.SceneObject.ActiveSelf: true })
            return;
        currentPopupQueueConfig = null;
        ShowNextPopupInQueue();
    }
}
