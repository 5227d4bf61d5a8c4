/*
 * Listens for the storm's strikes while enabled, and on each one redraws the same lines, shows
 * them briefly and plays thunder. The first line is the trunk, drawn upwards from the struck
 * point, and the rest fork from it.
 */
namespace Dunegale.Content;

/// <summary>Draws a new bolt, a trunk and its forks, at every strike.</summary>
internal sealed class Lightning : Component
{
    private const float Height = 44;
    private const int TrunkPoints = 22;
    private const int ForkPoints = 6;
    private const float Jag = 1.2f;
    private const float ThunderVolume = 0.3f;
    private const float ShownSeconds = 0.22f;

    [Stored]
    internal MapThunderStormView _storm = null!;

    [Stored]
    internal SceneObject _bolt = null!;

    [Stored]
    internal Line[] _branches = [];

    protected override void OnEnable() => _storm.OnStrike += Strike;

    protected override void OnDisable() => _storm.OnStrike -= Strike;

    private void Strike(Vec3 point)
    {
        Line trunk = _branches[0];
        Zigzag(trunk, point, Vec3.Up * (Height / TrunkPoints), TrunkPoints);
        // Forks leave the trunk at points 3, 6, 9 and so on, so the trunk must be drawn first, and
        // its 22 points allow seven forks at most.
        for (int i = 1; i < _branches.Length; i++)
            Zigzag(
                _branches[i],
                trunk.Points[i * 3],
                Rng.Cosmetic.OnUnitSphere.Flat.Normalized + Vec3.Down,
                ForkPoints
            );
        _bolt.SetActive(true);
        AudioManager.Current.PlaySFX(ThunderVolume, name: SoundNames.Lightning);
        // Drops the last strike's timer, which would otherwise hide this bolt too early if two
        // strikes came within 0.22 s.
        StopAllRoutines();
        this.DelayAction(() => _bolt.SetActive(false), ShownSeconds);
    }

    private static void Zigzag(Line line, Vec3 from, Vec3 step, int points)
    {
        line.Points.Clear();
        line.Points.Add(from);
        for (int i = 1; i < points; i++)
            line.Points.Add(from + step * i + Rng.Cosmetic.OnUnitSphere.Flat * Jag);
    }
}
