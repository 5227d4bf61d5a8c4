using System.Collections;

namespace Dunegale.Game;

/// <summary>The names of the scenes the player moves between.</summary>
public static class SceneName
{
    public const string HOME_SCENE = "MainScene";
    public const string GAMEPLAY_SCENE = "Dunegale";
}

/// <summary>Changes scenes behind a loading panel and a fade, one change at a time.</summary>
public sealed class GameSceneManager : SingletonMono<GameSceneManager>
{
    private const float BlinkTime = 0.2f;
    private const float CoverTime = 0.35f;
    private const float RevealDelay = 0.25f;
    private const float RevealTime = 0.25f;

    // A load whose activation is held reports no more than this.
    private const float HeldProgress = 0.9f;
    private const float ReadyShare = 0.9f;

    [Stored]
    internal UiGroup _overlayPanel = null!;

    [Stored]
    internal SceneObject _loadingPanel = null!;

    private SceneLoad _sceneLoading = null!;

    /// <summary>True from the start of a change until the new scene is fully revealed.</summary>
    public bool IsChanging { get; private set; }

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
        _sceneLoading = Scenes.Load(environmentScene);
        _sceneLoading.AllowActivation = false;
        IsChanging = true;
        Log.Warning("FirstLoadScene");
        PallexAdsSdk.HideBanner();
        _loadingPanel.SetActive(true);
        _overlayPanel.SceneObject.SetActive(true);
        Fade(1, BlinkTime, () => Fade(0, BlinkTime, () => StartRoutine(WatchProgress())));
    }

    public void LoadSceneCompleted()
    {
        Log.Info("LoadSceneCompleted");
        Fade(1, CoverTime, Reveal);
    }

    protected override void OnNewSingletonInstance() => SceneObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        Screen.KeepAwake = true;
        FirstLoad();
    }

    private IEnumerator WatchProgress()
    {
        while (!_sceneLoading.IsDone)
        {
            yield return null;
            if (_sceneLoading.Progress / HeldProgress > ReadyShare)
                _sceneLoading.AllowActivation = true;
        }
        LoadSceneCompleted();
    }

    private void Reveal()
    {
        _loadingPanel.SetActive(false);
        Fade(0, RevealTime, Finish).WithDelay(RevealDelay);
    }

    private void Finish()
    {
        _overlayPanel.SceneObject.SetActive(false);
        IsChanging = false;
        PallexAdsSdk.ShowBanner();
    }

    private Tween Fade(float alpha, float duration, Action then) =>
        _overlayPanel.TweenAlpha(alpha, duration).Unscaled().OnComplete(then);
}
