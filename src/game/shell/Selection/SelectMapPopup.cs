namespace Dunegale.Game;

/// <summary>The maps of the disaster mode, each locked until the one before it has been survived.</summary>
public sealed class SelectMapPopup : SelectionPopup
{
    [Stored]
    internal Template<MapItem> _mapItemTemplate = null!;

    [Stored]
    internal UiScrollView _scrollRect = null!;

    private readonly List<MapItem> _maps = [];
    private bool _initialized;

    private static GameModeCSO _currentGameMode => GameManager.Current.CurrentGameMode;

    public override void LoadData()
    {
        Initialized();
        RandomMap();
        foreach (var map in _maps)
            map.Populate();
    }

    public void SetCurrentStage(int index)
    {
        AudioManager.PlayClick();
        _currentGameMode.SetCurrentStage(index);
        Finish();
        GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE);
    }

    /// <summary>Scrolls back to the first map; nothing is drawn at random.</summary>
    public void RandomMap() => _scrollRect.ScrollToStart();

    /// <summary>Makes the cards, at the first showing only.</summary>
    public void Initialized()
    {
        if (_initialized)
            return;
        _initialized = true;
        foreach (var (index, stage) in _currentGameMode.Config.Index())
        {
            var card = _mapItemTemplate.Instantiate(_container);
            card.Initialize(stage, () => SetCurrentStage(index));
            _maps.Add(card);
        }
    }
}

/// <summary>The card of one map.</summary>
public sealed class MapItem : SelectionCard
{
    [Stored]
    internal SceneObject _lockGO = null!;

    private GameMode_ConfigCSO _config = null!;

    public void Initialize(GameMode_ConfigCSO config, Action onClick)
    {
        _config = config;
        Initialize(config.Visual, onClick);
        Populate();
    }

    public void Populate()
    {
        _lockGO.SetActive(!_config.IsClear);
        _mapBtn.Interactable = _config.IsClear;
    }
}
