/*
 * OnStart puts the studio's logo on both views and runs DelayToLoading, which starts the services,
 * holds the studio view for timeStudioLoading and then fades to the game view. OnUpdate fills the
 * bar only while the game view is active, and loads the next scene once the bar is full and
 * GameInit has finished. With the defaults here and a fade of 0.5 seconds, that takes at least 7.5
 * seconds: 2, 0.5 and 5.
 */
using System.Collections;

namespace Dunegale.Publisher;

/// <summary>The first scene: starts the services behind the studio's logo, fills a bar, and loads the next scene.</summary>
public sealed class SplashScene : Component
{
    private const int NextBuildIndex = 1;

    public float timeStudioLoading = 2;
    public float timeGameLoading = 5;
    public SceneObject viewStudioLoading = null!;
    public PopupPrivacy viewPrivacy = null!;
    public SceneObject viewGameLoading = null!;
    public UiImage imgLoadingFill = null!;
    public FadeView fadeView = null!;
    public UiImage iconStudio = null!;
    public UiImage iconGame = null!;
    public Sprite iconTarvel = null!;
    public Sprite iconVarnstead = null!;

    private bool _loadingComplete;
    private bool _initComplete;
    private float _timeGameLoading;

    public static bool inSplash
    {
        get => Engine.Local<State>().InSplash;
        private set => Engine.Local<State>().InSplash = value;
    }

    public void GameInit()
    {
        PallexSdk.InitOnStartup();
        // Set only after InitOnStartup returns, so OnUpdate can't leave the splash before the
        // start-up has run to its end.
        _initComplete = true;
    }

    public void InitSplashCompleteAndChangeToNextScene() => Scenes.Load(NextBuildIndex);

    protected override void OnWake() => inSplash = true;

    protected override void OnStart()
    {
        Sprite logo = PallexConfig.CONFIG.studio == GameStudio.Tarvel ? iconTarvel : iconVarnstead;
        iconStudio.Sprite = iconGame.Sprite = logo;
        iconStudio.Rect.SizeDelta = iconGame.Rect.SizeDelta = logo.Size;
        StartRoutine(DelayToLoading());
    }

    protected override void OnUpdate()
    {
        if (viewGameLoading.ActiveSelf)
        {
            _timeGameLoading += Clock.Delta;
            if (_timeGameLoading > timeGameLoading)
                (_timeGameLoading, _loadingComplete) = (timeGameLoading, true);
            imgLoadingFill.FillAmount = _timeGameLoading / timeGameLoading;
        }
        if (_loadingComplete && _initComplete)
        {
            // The bar's timer stays at its limit, so a further frame would set _loadingComplete
            // again; clearing _initComplete is what keeps the scene from being loaded twice.
            _loadingComplete = _initComplete = false;
            InitSplashCompleteAndChangeToNextScene();
        }
    }

    protected override void OnDestroy() => inSplash = false;

    private IEnumerator DelayToLoading()
    {
        viewStudioLoading.SetActive(true);
        viewGameLoading.SetActive(false);
        GameInit();
        yield return Wait.Seconds(timeStudioLoading);
        fadeView.FadeToView(viewStudioLoading, viewGameLoading);
    }

    private sealed class State
    {
        /// <summary>
        /// True from the start, so a reader that asks before OnWake also gets true.
        /// </summary>
        public bool InSplash = true;
    }
}
