namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Tweens;

/// <summary>The parts of a transform that a clip can drive.</summary>
[Flags]
internal enum Channel
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>A value at a time. Without an ease, the motion that arrives here flows on through it.</summary>
internal readonly record struct TrackKey(float Time, Vec3 Value, Ease? Arrival);

/// <summary>The keys of one channel of one bone. Rotations are Euler angles, so that a clip can hold a full somersault.</summary>
internal sealed class Track(string path, Channel channel, TrackKey[] keys)
{
    public string Path => path;
    public Channel Channel => channel;

    public Vec3 Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[next == 0 ? 0 : ^1].Value;

        TrackKey from = keys[next - 1];
        TrackKey to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (to.Arrival is { } ease)
            return from.Value + (to.Value - from.Value) * ease.Evaluate(t);

        float rest = 1f - t;
        return from.Value
            + (to.Value - from.Value) * (t * t * (3f - 2f * t))
            + (Slope(next - 1) * rest - Slope(next) * t) * (t * rest * span);
    }

    // The harmonic mean is zero at a turning point and never steep enough to overshoot a key.
    private static float Smooth(float before, float after) =>
        before * after > 0f ? 2f * before * after / (before + after) : 0f;

    private Vec3 Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return Vec3.Zero;
        Vec3 before = Speed(index - 1);
        Vec3 after = Speed(index);
        return new Vec3(Smooth(before.X, after.X), Smooth(before.Y, after.Y), Smooth(before.Z, after.Z));
    }

    private Vec3 Speed(int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
