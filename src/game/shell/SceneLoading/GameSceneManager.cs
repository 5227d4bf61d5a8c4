using System.Collections;

namespace Dunegale.Game;

/// <summary>The names of the scenes the player moves between.</summary>
public static class SceneName
{
    public const string HOME_SCENE = "MainScene";
    public const string GAMEPLAY_SCENE = "Dunegale";
}

/// <summary>
/// Changes scenes behind the loading picture, one change at a time. The picture fades over the old scene and off the
/// new one, so the screen is never left empty, however slowly the frames of a change come.
/// </summary>
public sealed class GameSceneManager : SingletonMono<GameSceneManager>
{
    private const float CoverTime = 0.25f;
    private const float RevealTime = 0.25f;

    // The first frames of a scene build what it draws; they pass behind the picture.
    private const int SettlingFrames = 2;
    private const float LongestWaitForCamera = 3;

    // A load whose activation is held reports no more than this.
    private const float HeldProgress = 0.9f;
    private const float ReadyShare = 0.9f;

    /// <summary>The loading picture's group, whose alpha is the fade.</summary>
    [Stored]
    internal UiGroup _overlayPanel = null!;

    [Stored]
    internal SceneObject _loadingPanel = null!;

    private SceneLoad _sceneLoading = null!;

    /// <summary>True from the start of a change until the new scene is fully revealed.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>From the boot scene, which the loading picture already covers, to the home screen.</summary>
    public void FirstLoad()
    {
        IsChanging = true;
        _sceneLoading = Scenes.Load(SceneName.HOME_SCENE);
        Cover(1);
        StartRoutine(Reveal());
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
        Cover(0);
        StartRoutine(Change());
    }

    public void LoadSceneCompleted() => Log.Info("LoadSceneCompleted");

    protected override void OnNewSingletonInstance() => SceneObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        Screen.KeepAwake = true;
        FirstLoad();
    }

    private IEnumerator Change()
    {
        yield return Fade(1, CoverTime);
        yield return Reveal();
    }

    private IEnumerator Reveal()
    {
        while (!_sceneLoading.IsDone)
        {
            if (_sceneLoading.Progress / HeldProgress > ReadyShare)
                _sceneLoading.AllowActivation = true;
            yield return null;
        }
        LoadSceneCompleted();
        // A round's camera comes some way into its scene; until then the scene would show as an empty screen.
        for (float waited = 0; Camera.Main == null && waited < LongestWaitForCamera; waited += Clock.UnscaledDelta)
            yield return null;
        for (int frame = 0; frame < SettlingFrames; frame++)
            yield return null;
        yield return Fade(0, RevealTime);
        _loadingPanel.SetActive(false);
        IsChanging = false;
        PallexAdsSdk.ShowBanner();
    }

    private IEnumerator Fade(float alpha, float duration)
    {
        float from = _overlayPanel.Alpha;
        for (float done = 0; done < duration; done += Clock.UnscaledDelta)
        {
            _overlayPanel.Alpha = Maths.Lerp(from, alpha, done / duration);
            yield return null;
        }
        _overlayPanel.Alpha = alpha;
    }

    private void Cover(float alpha)
    {
        _overlayPanel.Alpha = alpha;
        _loadingPanel.SetActive(true);
    }
}
