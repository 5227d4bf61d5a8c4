using System.Collections;

namespace Dunegale.Game;

/// <summary>A fire that starts at one part and creeps from neighbour to neighbour.</summary>
public sealed class MapFireView() : DisasterView(DisasterType.Fire)
{
    private const int BurnDamage = 2;
    private const int HeatDamage = 1;
    private const int IgnitesAtHealth = 90;

    [Stored]
    internal Material _fireMaterial = null!;

    private readonly List<MapPartConfig> _fireParts = [];

    /// <summary>Every part that has caught fire, in that order; burnt-out ones go on heating their neighbours.</summary>
    public IReadOnlyList<MapPartConfig> FireParts => _fireParts;

    protected override IEnumerator Run() => FireRoutine();

    private IEnumerator FireRoutine()
    {
        _fireParts.Clear();
        _fireParts.Add(Buildings.GetRandomPart());
        yield return Every(GameConfig.FireConfig.DmgInterval, Spread);
        Log.Info("Fire finished.");
    }

    private void Spread()
    {
        // Parts that catch during this tick spread from the next one on.
        for (int i = 0, burning = _fireParts.Count; i < burning; i++)
        {
            MapPartConfig part = _fireParts[i];
            part.SetFireMaterial(_fireMaterial);
            part.TakeDamage(BurnDamage, isFire: true);
            foreach (MapPartConfig neighbour in part.Neighbors)
                Heat(neighbour);
        }
    }

    private void Heat(MapPartConfig part)
    {
        part.TakeDamage(HeatDamage, isFire: true);
        if (part.Health > IgnitesAtHealth)
            return;
        part.SetFireMaterial(_fireMaterial);
        if (!_fireParts.Contains(part))
            _fireParts.Add(part);
    }
}
