/*
 * Ties the course's checkpoints to the round's events. Baking numbers the checkpoints, and setup
 * hands them to the model before it listens for the skip booster, revivals and changes in
 * progress. A skip stores the new progress and then announces a revival, whose handler takes the
 * spawn point from that progress. A change in progress also decides, after a short delay, which
 * stretches of the course are shown.
 */
namespace Dunegale.Game;

/// <summary>Respawns everyone at their checkpoint, serves the skip booster and hides the far stretches of the course.</summary>
public sealed class MapCheckpointView : View<MapCheckpoint>
{
    private const float WindowDelay = 0.1f;

    [Stored]
    internal Checkpoint[] _checkpoints = [];

    [Stored]
    internal Waypoint[] _waypoints = [];

    [Stored]
    internal int _totalFront = 5;

    [Stored]
    internal int _totalBack = 5;

    /// <summary>
    /// Held from setup to teardown, so that the handlers come off the same objects even if the
    /// current mode has changed meanwhile.
    /// </summary>
    private GameMode_ProgressionCSO _progression = null!;
    private BoosterCSO _skipBooster = null!;

    private static Vec3 DropHeight => new(0, 2, 0);
    private static Vec3 HalfTurn => new(0, -180, 0);

    public void SkipCheckpoint() => GoToCheckpoint(Data.CheckpointIdx + 1);

    /// <summary>Progress never goes back, so this only respawns the player where they are.</summary>
    public void PrevCheckpoint() => GoToCheckpoint(Data.CheckpointIdx - 1);

    public void GoToCheckpoint(int select)
    {
        // With a MaxCheckpoint of 20, a skip from 19 asks for 20 and gets 19. This must come
        // before the revival, which places the player by it.
        _progression.SetCheckPoint(Math.Min(select, Data.MaxCheckpoint - 1));
        Data.PlayerController.InvokePlayerRevived(true);
    }

    protected override void OnBake()
    {
        _checkpoints = Transform.Root.GetAllInChildren<Checkpoint>();
        _waypoints = Transform.Root.GetAllInChildren<Waypoint>();
        // The index is the place in the array, which CurrentCheckpoint and IsReached rely on.
        for (int i = 0; i < _checkpoints.Length; i++)
            _checkpoints[i].Setup(i);
    }

    protected override void OnSetup()
    {
        (_progression, _skipBooster) = (Data.CurrentGameProgression, Data.BoosterHandler.SkipCheckpointBooster);
        Data.SetCheckpoints(_checkpoints);
        Data.MapController.SetWaypoints(_waypoints);
        _skipBooster.OnActiveBooster += SkipCheckpoint;
        Data.PlayerController.OnPlayerRevived += PlayerController_OnPlayerSpawned;
        Data.BotController.OnBotRevived += BotController_OnBotRevived;
        _progression.OnValueChanged += Data_OnValueChanged;
    }

    protected override void OnTeardown()
    {
        _skipBooster.OnActiveBooster -= SkipCheckpoint;
        Data.PlayerController.OnPlayerRevived -= PlayerController_OnPlayerSpawned;
        Data.BotController.OnBotRevived -= BotController_OnBotRevived;
        _progression.OnValueChanged -= Data_OnValueChanged;
    }

    protected override void OnDestroy() => Teardown();

    private void PlayerController_OnPlayerSpawned(bool isRevived) =>
        Data.PlayerController.UpdatePosition(Data.SpawnPoint() + DropHeight, Data.SpawnRotation() + HalfTurn);

    private void BotController_OnBotRevived(Bot bot) =>
        Data.BotController.UpdatePosition(
            bot.View,
            bot.Waypoint.SpawnPoint() + DropHeight,
            bot.Waypoint.SpawnRotation() + HalfTurn
        );

    private void Data_OnValueChanged(double value) => this.DelayAction(() => ShowAreasAround((int)value), WindowDelay);

    private void ShowAreasAround(int reached)
    {
        // Up to _totalBack the window still starts at 0, so it equals the one for 0.
        if (reached != 0 && reached <= _totalBack)
            return;
        // With the defaults, 7 reached shows 2 to 11: five behind, 7 itself and four ahead.
        int first = Math.Max(reached - _totalBack, 0);
        // Once under way, the start's area is left as it is.
        for (int i = reached == 0 ? 0 : 1; i < _checkpoints.Length; i++)
            _checkpoints[i].Area.SetActive(i >= first && i < first + _totalBack + _totalFront);
    }
}
