using System.Collections;

namespace Dunegale.Game;

/// <summary>Scatters the weapon chests over their spawn points, at the start and three times more.</summary>
public sealed class MapWeaponConfig : Component
{
    private const int Moves = 3;
    private const float SecondsBetweenMoves = 20;

    [Stored]
    internal Transform[] _spawnPoints = [];

    [Stored]
    internal WeaponChest[] _weapons = [];

    /// <summary>A shuffled copy; the last index draws too, from itself alone, so each shuffle takes one draw per point.</summary>
    public static Transform[] ShuffleArray(Transform[] points)
    {
        Transform[] shuffled = [.. points];
        for (int i = 0; i < shuffled.Length; i++)
        {
            int other = Rng.Range(i, shuffled.Length);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }
        return shuffled;
    }

    public void SpawnWeapons()
    {
        if (_spawnPoints.Length < _weapons.Length)
        {
            Log.Error("Not enough spawn points for all weapons!", this);
            return;
        }
        foreach (var (chest, point) in _weapons.Zip(ShuffleArray(_spawnPoints)))
        {
            chest.SceneObject.SetActive(true);
            chest.Transform.Position = point.Position;
        }
    }

    /// <summary>One of the chests that nobody has taken, if there is any.</summary>
    public Transform? GetRandomLocation()
    {
        WeaponChest[] waiting = Array.FindAll(_weapons, chest => chest != null && chest.SceneObject.ActiveInHierarchy);
        return waiting.Length == 0 ? null : Rng.Shared.Pick(waiting).Transform;
    }

    protected override void OnStart() => StartRoutine(KeepMoving());

    private IEnumerator KeepMoving()
    {
        SpawnWeapons();
        for (int move = 0; move < Moves; move++)
        {
            yield return Wait.Seconds(SecondsBetweenMoves);
            SpawnWeapons();
        }
    }
}
