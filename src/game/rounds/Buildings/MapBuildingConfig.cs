/*
 * Keeps the list of a map's breakable parts and drives them through a round. Baking collects the
 * parts and sorts them into bands by height, which the damage methods then hit as a whole.
 * Initialize gives the parts their health and hooks their breaking to the hidden touching faces;
 * after that each update lets the parts check their support and switches off those that have
 * fallen out of the map.
 */
namespace Dunegale.Game;

/// <summary>All destructible parts of a map, in three height bands, and the places where characters shelter.</summary>
public sealed class MapBuildingConfig : Component
{
    private const float VanishHeight = -10;

    [Stored]
    internal MapPartConfig[] _mapPart = [];

    [Stored]
    internal MapPartConfig[] _topPart = [];

    [Stored]
    internal MapPartConfig[] _middlePart = [];

    [Stored]
    internal MapPartConfig[] _bottomPart = [];

    /// <summary>Where the top band begins in the height range, and how high a flood rises.</summary>
    [Stored]
    internal float _middleHeightPercent = 0.5f;

    /// <summary>Where the middle band begins.</summary>
    [Stored]
    internal float _bottomHeightPercent = 0.3f;

    [Stored]
    internal MapFloorConfig[] _mapFloor = [];

    [Stored]
    public MapWarmLocationConfig? MapWarmLocation { get; internal set; }

    [Stored]
    public MapHighLocationConfig? MapHighLocation { get; internal set; }
    public MapPartConfig[] MapPart => _mapPart;

    /// <summary>The faces where standing parts touch, which are left undrawn until one of the parts comes loose.</summary>
    public TouchingFaces? Touching { get; private set; }

    public void Initialize(ProgressionConfigSO progression)
    {
        // Runs on every call, so health and neighbours are renewed, while the guard below keeps
        // the faces and the OnBroken subscriptions from being set up twice.
        foreach (MapPartConfig part in _mapPart)
            part.Initialize(progression.BlockHP);
        if (Touching is not null)
            return;
        Touching = TouchingFaces.Start([.. _mapPart.Select(part => part._meshRenderer).OfType<MeshRenderer>()]);
        foreach (MapPartConfig part in _mapPart)
            part.OnBroken += LetGo;
    }

    public void DamageTopPart(int amount, bool turnOff) => Damage(_topPart, amount, turnOff);

    public void DamageMiddlePart(int amount, bool turnOff) => Damage(_middlePart, amount, turnOff);

    public void DamageBottomPart(int amount, bool turnOff) => Damage(_bottomPart, amount, turnOff);

    public MapPartConfig GetRandomPart() => Rng.Shared.Pick(_mapPart);

    /// <summary>
    /// Measured from world height zero, not from the lowest part: a highest part at 20 with 0.5
    /// gives 10. It reads current positions and throws if there are no parts.
    /// </summary>
    public float FloodHeight() => _mapPart.Max(HeightOf) * _middleHeightPercent;

    /// <summary>
    /// A part gains its body on breaking, so parts still standing without one are left out.
    /// </summary>
    public List<Body> GetRigidbodiesPart() => [.. _mapPart.Select(part => part.Get<Body>()).OfType<Body>()];

    protected override void OnBake()
    {
        _mapPart = GetAllInChildren<MapPartConfig>();
        if (_mapPart.Length == 0)
            return;
        float lowest = _mapPart.Min(HeightOf);
        // The minimum avoids dividing by zero on a flat map, where each share becomes 0.
        float range = MathF.Max(_mapPart.Max(HeightOf) - lowest, 0.0001f);
        // The top band has no upper limit, so the highest part, with share 1, is included. With
        // heights from 2 to 12, a part at 7 has share 0.5 and is top, one at 6 is middle and one
        // at 4 is bottom.
        _topPart = Band(_middleHeightPercent, float.PositiveInfinity);
        _middlePart = Band(_bottomHeightPercent, _middleHeightPercent);
        _bottomPart = Band(0, _bottomHeightPercent);

        MapPartConfig[] Band(float from, float below) =>
            Array.FindAll(
                _mapPart,
                part => (HeightOf(part) - lowest) / range is var share && share >= from && share < below
            );
    }

    protected override void OnUpdate()
    {
        Touching?.Update();
        foreach (MapPartConfig part in _mapPart)
        {
            part.CheckFalling();
            if (part.SceneObject.ActiveSelf && HeightOf(part) < VanishHeight)
                part.SceneObject.SetActive(false);
        }
    }

    private void LetGo(MapPartConfig part)
    {
        // A part without a renderer was never handed to the touching faces, so it has nothing to
        // release.
        if (part._meshRenderer is { } look)
            Touching?.LetGo(look);
    }

    private static float HeightOf(MapPartConfig part) => part.Transform.Position.Y;

    private static void Damage(MapPartConfig[] band, int amount, bool turnOff)
    {
        // Parts whose health is already below zero ignore the hit.
        foreach (MapPartConfig part in band)
            part.TakeDamage(amount, turnOff);
    }
}
