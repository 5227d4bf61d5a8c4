namespace Dunegale.Game;

/// <summary>The places above the flood line, which bots make for.</summary>
public sealed class MapHighLocationConfig : Component
{
    [Stored]
    internal Transform[] _highLocations = [];

    public Transform GetHighLocation() => Rng.Shared.Pick(_highLocations);
}

/// <summary>The camp fires, which bots make for in a blizzard.</summary>
public sealed class MapWarmLocationConfig : Component
{
    [Stored]
    internal BlizzardCampFire[] _warmLocations = [];

    public Transform GetWarmLocation() => Rng.Shared.Pick(_warmLocations).Transform;
}

/// <summary>The ways up and down from one storey of a building.</summary>
public sealed class MapFloorConfig : Component
{
    [Stored]
    internal MapPartConfig[] _nextStairs = [];

    [Stored]
    internal MapPartConfig[] _previousStairs = [];

    [Stored]
    internal MapPartConfig[] _ladders = [];

    public bool HasStairs => _nextStairs.Length + _previousStairs.Length > 0;
    public bool HasLadders => _ladders.Length > 0;
}
