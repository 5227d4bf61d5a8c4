namespace Dunegale.Content;

/// <summary>Leads a new player to a weapon chest, which is free for them, until it is taken or the disaster starts.</summary>
internal sealed class ChestGuide : View<Player>
{
    [Stored]
    internal TutorialPhaseCSO _lesson = null!;

    [Stored]
    internal PlayerTutorialView _path = null!;

    private MapController Map => Data.Controller.MapController;

    protected override void OnSetup()
    {
        if (!_lesson.IsCompleted && Map.MapWeapon.WeaponConfig != null)
            _path.target = Map.MapWeapon.WeaponConfig.GetRandomLocation();
        Map.OnStartGame += Data_OnStartGame;
    }

    protected override void OnTeardown() => Map.OnStartGame -= Data_OnStartGame;

    protected override void OnUpdate()
    {
        if (_path.target != null && !_path.target.SceneObject.ActiveInHierarchy)
            StopGuiding();
    }

    private void Data_OnStartGame(DisasterType type) => StopGuiding();

    private void StopGuiding()
    {
        _path.target = null;
        _path.lineRenderer.Points.Clear();
    }
}
