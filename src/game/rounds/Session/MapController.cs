namespace Dunegale.Game;

/// <summary>The round's map: the models of every minigame, and the two events that frame a disaster.</summary>
public sealed class MapController
{
    public MapController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        MapWeapon = new(this);
        MapBattlefield = new(this);
        MapCheckpoint = new(this);
        MapSecretChest = new(this);
        MapJumpRope = new(this);
        MapGlassBridge = new(this);
        MapBlindShoot = new(this);
    }

    public event Action<DisasterType>? OnStartGame;
    public event Action? OnEndGame;

    public GamePlayController GamePlayController { get; }
    public MapWeapon MapWeapon { get; }
    public MapBattlefield MapBattlefield { get; }
    public MapCheckpoint MapCheckpoint { get; }
    public MapSecretChest MapSecretChest { get; }
    public MapJumpRope MapJumpRope { get; }
    public MapGlassBridge MapGlassBridge { get; }
    public MapBlindShoot MapBlindShoot { get; }

    /// <summary>Set in disaster rounds only, when the disaster controller view is set up.</summary>
    public GameConfigSO GameConfig { get; private set; } = null!;

    /// <inheritdoc cref="GameConfig"/>
    public MapBuildingConfig CurrentMapBuildingConfig { get; private set; } = null!;

    /// <summary>The bots' routes from each checkpoint of a course.</summary>
    public Waypoint[] Waypoints { get; private set; } = [];

    public MapController Self => this;
    public PlayerController PlayerController => GamePlayController.PlayerController;
    public BotController BotController => GamePlayController.BotController;
    public UIController UIController => GamePlayController.UIController;
    public GameModeCSO CurrentGameMode => GameManager.Current.CurrentGameMode;
    public float TimeDuration => GameConfig.ProgressionConfig.DisasterTime;

    public void InvokeOnStartGame(DisasterType type) => OnStartGame?.Invoke(type);

    public void InvokeOnEndGame() => OnEndGame?.Invoke();

    public void SetGameConfig(GameConfigSO config) => GameConfig = config;

    public void SetMapBuilding(MapBuildingConfig building) => CurrentMapBuildingConfig = building;

    public void SetWaypoints(Waypoint[] waypoints) => Waypoints = waypoints;
}

/// <summary>One of the models that a <see cref="Game.MapController"/> owns, with short cuts to the rest of the round.</summary>
public abstract class MapModel(MapController mapController)
{
    public MapController MapController { get; } = mapController;
    public GamePlayController GamePlayController => MapController.GamePlayController;
    public GameModeCSO CurrentGameMode => MapController.CurrentGameMode;
    public PlayerController PlayerController => MapController.PlayerController;
    public BotController BotController => MapController.BotController;
    public UIController UIController => MapController.UIController;
}

/// <summary>Passes the map model on to the map's views, and tears them down with the round.</summary>
public sealed class MapControllerView : View<MapController>
{
    protected override void OnDestroy() => Teardown();
}
