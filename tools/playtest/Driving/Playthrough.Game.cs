namespace Dunegale.Playtest;

public sealed partial class Playthrough
{
    private const float LongestSceneChange = 30;

    private GamePlayControllerView? _roundView;

    public Universe Universe => UniverseController.Current.Universe;
    public GamePlayController Round =>
        (FindRound() ?? throw new PlaytestFailure($"at \"{_step}\": no round is running.")).Data;
    public Player Player => Round.PlayerController.Player;
    public bool IsInRound => FindRound() != null;
    public bool IsHome =>
        Scenes.Active.Name == SceneName.HOME_SCENE
        && !GameSceneManager.Current.IsChanging
        && Adverts.FullScreen is null;
    public Pilot Pilot => field ??= new(this);

    /// <summary>Launches the game and goes to the home screen, taking the character that a first launch offers.</summary>
    public void ReachHome()
    {
        Launch();
        WaitForHome();
        if (Scenes.Find<ChooseCharacterPopup>() is not null)
            this.AcceptCharacter();
    }

    /// <summary>Waits out the splash, an advert or a scene change.</summary>
    public void WaitForHome() => WaitFor("the home screen", () => IsHome, LongestSceneChange);

    public void WaitForRound() =>
        WaitFor("a round", () => IsInRound && !GameSceneManager.Current.IsChanging, LongestSceneChange);

    /// <summary>Waits until the intro, if there is one, has handed over the controls.</summary>
    public void WaitForControls() => WaitFor("the controls", () => Ui.FindClickPoint(Round.MoveJoystick) is not null);

    /// <summary>
    /// Goes straight into a round, launching the game if need be, as a player who knows the controls. This stages
    /// pictures and measurements; a scenario about getting into a round uses the menus.
    /// </summary>
    public void EnterRound(GameModeCSO mode, int stage = 0)
    {
        if (!_isLaunched)
            ReachHome();
        Lessons.Manager.Phases.ForEach(lesson => lesson.ForceComplete());
        mode.SetCurrentStage(stage);
        GameManager.Current.SetCurrentGameMode(mode);
        GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE);
        WaitForRound();
    }

    public void EnterDisaster(DisasterType type, int map = 0) => EnterRound(DisasterModes.Always(type), map);

    private GamePlayControllerView? FindRound() =>
        _roundView != null ? _roundView : _roundView = Scenes.Find<GamePlayControllerView>();
}
