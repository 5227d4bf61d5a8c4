namespace Dunegale.Game;

/// <summary>Draws a new player the walkable way to a weapon chest, which is free for them, until the disaster starts.</summary>
public sealed class PlayerTutorialView : View<PlayerStatus>, IUpdatable
{
    private const float Tolerance = 1f;
    private const float LineHeight = 0.15f;

    // Ten searches a second keep up with a runner.
    private const float SearchInterval = 0.1f;

    [Stored]
    internal TutorialPhaseCSO _tutorialPhase = null!;

    [Stored]
    internal Transform? target;

    [Stored]
    internal Line lineRenderer = null!;

    private readonly NavPath path = new();
    private float _nextSearch;

    private MapController Map => Data.Player.Controller.MapController;

    protected override void OnSetup()
    {
        if (target == null && !_tutorialPhase.IsCompleted && Map.MapWeapon.WeaponConfig != null)
            target = Map.MapWeapon.WeaponConfig.GetRandomLocation();
        Map.OnStartGame += Data_OnStartGame;
    }

    protected override void OnTeardown() => Map.OnStartGame -= Data_OnStartGame;

    public void UpdateScript()
    {
        if (target == null || Clock.Time < _nextSearch)
            return;
        _nextSearch = Clock.Time + SearchInterval;

        if (!target.SceneObject.ActiveInHierarchy)
            StopGuiding();
        else if (
            !Navigation.TryNearest(Data.Player.Transform.Position, Tolerance, out var from)
            || !Navigation.TryNearest(target.Position, Tolerance, out var to)
        )
            lineRenderer.Points.Clear();
        else if (Navigation.FindPath(from, to, path))
            Draw();
    }

    private void Draw()
    {
        lineRenderer.Points.Clear();
        for (var i = 0; i < path.Corners.Count; i++)
            lineRenderer.Points.Add(path.Corners[i] + Vec3.Up * LineHeight);
    }

    private void StopGuiding()
    {
        target = null;
        lineRenderer.Points.Clear();
    }

    private void Data_OnStartGame(DisasterType type) => StopGuiding();
}
