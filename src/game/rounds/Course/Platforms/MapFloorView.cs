/*
 * Moves one shared kill platform along the course as the player's progress grows. MapFloorView
 * offers the platform to its floors in turn at setup and at every change, and each floor whose
 * checkpoint has been reached takes it over.
 */
namespace Dunegale.Game;

/// <summary>A place for the kill platform, from some checkpoint on.</summary>
public sealed class FloorConfig : Component
{
    [Stored]
    internal Transform _killHolder = null!;

    [Stored]
    internal int _miniumCheckpoint;

    public void Setup(Transform killPlatform)
    {
        if (MapCheckpoint.Progression.TotalPassed < _miniumCheckpoint)
            return;
        killPlatform.SetParent(_killHolder);
        killPlatform.LocalPosition = Vec3.Zero;
    }
}

/// <summary>Keeps the kill platform under the last floor that the player has reached.</summary>
public sealed class MapFloorView : View<MapController>
{
    [Stored]
    internal Transform _platformKill = null!;

    [Stored]
    internal FloorConfig[] _floorConfigs = [];

    private GameMode_ProgressionCSO _progression = null!;

    protected override void OnBake() => _floorConfigs = Transform.Root.GetAllInChildren<FloorConfig>();

    protected override void OnSetup()
    {
        _progression = MapCheckpoint.Progression;
        _progression.OnValueChanged += ApplyFloors;
        // The event reports changes only, so the saved progress is applied once by hand.
        ApplyFloors(_progression.TotalPassed);
    }

    protected override void OnTeardown() => _progression.OnValueChanged -= ApplyFloors;

    private void ApplyFloors(double passed)
    {
        // The last reached floor in the array wins, so the array must run in course order. With
        // minimums 0, 10 and 20 and 12 passed, the second floor keeps the platform.
        foreach (FloorConfig floor in _floorConfigs)
            floor.Setup(_platformKill);
    }
}
