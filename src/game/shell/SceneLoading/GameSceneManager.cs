using System.Collections;

namespace Dunegale.Game;

/// <summary>The names of the scenes the player moves between.</summary>
public static class SceneName
{
    public const string HOME_SCENE = "MainScene";
    public const string GAMEPLAY_SCENE = "Dunegale";
}

/// <summary>Changes scenes behind the loading panel and a fading overlay, one change at a time.</summary>
public sealed class GameSceneManager : SingletonMono<GameSceneManager>
{
    // The blink that brings up the loading panel.
    private const float BlinkTime = 0.2f;

    // The new scene is covered, the panel taken away, and after a breath the scene is shown.
    private const float CoverTime = 0.35f;
    private const float RevealDelay = 0.25f;
    private const float RevealTime = 0.25f;

    // A load whose activation is held reports no more than this.
    private const float HeldProgress = 0.9f;
    private const float ReadyShare = 0.9f;

    /// <summary>The overlay that covers the screen; its alpha is the fade.</summary>
    [Stored]
    internal UiGroup _overlayPanel = null!;

    [Stored]
    internal SceneObject _loadingPanel = null!;

    private SceneLoad _sceneLoading = null!;

    /// <summary>True from the start of a change until the overlay has faded off the new scene.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>From the boot scene to the home screen, under the overlay the boot scene starts with.</summary>
    public void FirstLoad()
    {
        IsChanging = true;
        _loadingPanel.SetActive(false);
        _sceneLoading = Scenes.Load(SceneName.HOME_SCENE);
        StartRoutine(WatchProgress());
    }

    /// <summary>Changes to the named scene; ignored during another change. The callback is never called.</summary>
    public void LoadScene(string environmentScene, Action? onComplete = null)
    {
        if (IsChanging)
            return;
        IsChanging = true;
        Log.Warning("FirstLoadScene");
        PallexAdsSdk.HideBanner();
        _loadingPanel.SetActive(true);
        _overlayPanel.SceneObject.SetActive(true);
        _sceneLoading = Scenes.Load(environmentScene);
        _sceneLoading.AllowActivation = false;
        Fade(1, BlinkTime).OnComplete(() => Fade(0, BlinkTime).OnComplete(() => StartRoutine(WatchProgress())));
    }

    public void LoadSceneCompleted()
    {
        Log.Info("LoadSceneCompleted");
        Fade(1, CoverTime).OnComplete(Reveal);
    }

    protected override void OnNewSingletonInstance() => SceneObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        Screen.KeepAwake = true;
        FirstLoad();
    }

    private IEnumerator WatchProgress()
    {
        if (_sceneLoading.IsDone)
        {
            LoadSceneCompleted();
            yield break;
        }
        yield return null;
        while (true)
        {
            if (Maths.Clamp01(_sceneLoading.Progress / HeldProgress) > ReadyShare)
                _sceneLoading.AllowActivation = true;
            if (_sceneLoading.IsDone)
            {
                LoadSceneCompleted();
                yield break;
            }
            yield return null;
        }
    }

    private void Reveal()
    {
        _loadingPanel.SetActive(false);
        Fade(0, RevealTime).WithDelay(RevealDelay).OnComplete(Finish);
    }

    private void Finish()
    {
        _overlayPanel.SceneObject.SetActive(false);
        IsChanging = false;
        PallexAdsSdk.ShowBanner();
    }

    private Tween<float> Fade(float alpha, float duration) => _overlayPanel.TweenAlpha(alpha, duration).Unscaled();
}
