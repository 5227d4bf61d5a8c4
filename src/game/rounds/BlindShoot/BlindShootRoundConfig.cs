namespace Dunegale.Game;

/// <summary>The floor of one blind-shoot turn: where the walls stand and which tiles are left.</summary>
public sealed class BlindShootRoundConfig
{
    private const float StandingHeight = 0.6f;

    [Stored]
    internal Vec3[] _wallPos = [];

    [Stored]
    internal bool[] _floorState = [];

    /// <summary>Half the floor's size along x and z.</summary>
    [Stored]
    internal Vec2 _matrixSize;

    public void SetupRound(Transform[] walls, Transform[] floors)
    {
        for (int i = 0; i < walls.Length; i++)
            walls[i].Position = _wallPos[i];
        for (int i = 0; i < floors.Length; i++)
            floors[i].SceneObject.SetActive(_floorState[i]);
    }

    public Vec3 GetRandomPosition() =>
        new(Rng.Range(-_matrixSize.X, _matrixSize.X), StandingHeight, Rng.Range(-_matrixSize.Y, _matrixSize.Y));
}
