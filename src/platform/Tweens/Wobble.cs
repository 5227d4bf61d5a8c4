namespace Dunegale.Platform.Tweens;

using Dunegale.Platform.Maths;

/// <summary>A tween that swings a vector about its starting value and comes to rest on it.</summary>
internal sealed class Wobble(Func<Vec3> get, Action<Vec3> set, Func<float, Vec3> offset, float duration)
    : Tween(duration)
{
    private Vec3 _rest;

    /// <summary>A kick towards <paramref name="amount"/> that dies away; elasticity is how far it swings back past rest.</summary>
    public static Func<float, Vec3> Punch(Vec3 amount, float duration, int vibrato, float elasticity)
    {
        int swings = Math.Max(2, (int)(vibrato * duration));
        float firstPeak = 0.5f / swings;
        return t =>
        {
            float swing = MathF.Sin(t * swings * MathF.PI) * Math.Min(1f, (1f - t) / (1f - firstPeak));
            return amount * (swing < 0f ? swing * Math.Clamp(elasticity, 0f, 1f) : swing);
        };
    }

    private protected override void Begin() => _rest = get();

    private protected override void Show(int loop, float fraction) =>
        set(_rest + offset(Eased(RunsBackwards(loop) ? 1f - fraction : fraction)));
}
