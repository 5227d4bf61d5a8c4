namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Tweens;

/// <summary>Writes a clip pose by pose: <c>At(0.2f).Turn("Hips/Leg", 40, 0, 0).Move("Hips", 0, 0.5f, 0)</c>.</summary>
/// <remarks>Values are local to the bone's parent. The empty path is the root of the tree.</remarks>
public sealed class ClipBuilder
{
    private readonly Dictionary<(string Path, Channel Channel), SortedList<float, TrackKey>> _tracks = [];
    private readonly List<ClipEvent> _events = [];
    private readonly string _name;
    private readonly float _length;
    private readonly bool _loops;
    private float _time;
    private Ease? _arrival;

    /// <param name="name">The clip's name.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="loops">Whether it repeats. Its last pose then leads back into its first by itself.</param>
    public ClipBuilder(string name, float seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (_name, _length, _loops) = (name, seconds, loops);
    }

    /// <summary>Begins the pose at a time in seconds. It is reached with <paramref name="arrival"/>, or along a smooth curve.</summary>
    public ClipBuilder At(float time, Ease? arrival = null)
    {
        if (time < 0f || time > _length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"The clip '{_name}' has no such moment.");
        (_time, _arrival) = (time, arrival);
        return this;
    }

    public ClipBuilder Move(string path, float x, float y, float z) => Key(path, Channel.Position, new Vec3(x, y, z));

    public ClipBuilder Turn(string path, float x, float y, float z) => Key(path, Channel.Rotation, new Vec3(x, y, z));

    public ClipBuilder Scale(string path, float x, float y, float z) => Key(path, Channel.Scale, new Vec3(x, y, z));

    public ClipBuilder Event(string name, params object?[] arguments)
    {
        _events.Add(new ClipEvent(_time, name, arguments));
        return this;
    }

    public AnimationClip Build() =>
        new(
            _name,
            _length,
            _loops,
            [.. _tracks.Select(track => new Track(track.Key.Path, track.Key.Channel, Close(track.Value.Values)))],
            [.. _events.OrderBy(clipEvent => clipEvent.Time)]
        );

    private ClipBuilder Key(string path, Channel channel, Vec3 value)
    {
        if (!_tracks.TryGetValue((path, channel), out var keys))
            _tracks[(path, channel)] = keys = [];
        keys[_time] = new TrackKey(_time, value, _arrival);
        return this;
    }

    // A loop gets copies of its keys on either side, so that the curve is as smooth over the seam as anywhere else.
    // One that is keyed at both ends, such as a wheel turning from 0 to 360, is taken as it stands.
    private TrackKey[] Close(IList<TrackKey> keys) =>
        !_loops || keys[^1].Time - keys[0].Time >= _length
            ? [.. keys]
            : [.. Shift(keys.TakeLast(2), -_length), .. keys, .. Shift(keys.Take(2), _length)];

    private static IEnumerable<TrackKey> Shift(IEnumerable<TrackKey> keys, float seconds) =>
        keys.Select(key => key with { Time = key.Time + seconds });
}
