/*
 * Walks the fire view's parts each frame and, for those on fire, rolls separately for a flame and
 * a puff of smoke.
 */
namespace Dunegale.Content;

/// <summary>Lights every burning part from one pair of effects, moved from part to part.</summary>
internal sealed class Blaze : Component
{
    private const float FlamesPerSecond = 11;
    private const float PuffsPerSecond = 1.2f;

    [Stored]
    internal MapFireView _fire = null!;

    [Stored]
    internal ParticleEffect _flames = null!;

    [Stored]
    internal ParticleEffect _smoke = null!;

    protected override void OnUpdate()
    {
        for (int i = 0; i < _fire.FireParts.Count; i++)
        {
            MapPartConfig part = _fire.FireParts[i];
            if (!part.IsOnFire())
                continue;
            Emit(_flames, part, FlamesPerSecond);
            Emit(_smoke, part, PuffsPerSecond);
        }
    }

    private static void Emit(ParticleEffect effect, MapPartConfig part, float perSecond)
    {
        // At 60 frames a second a flame has a chance of 11 / 60, about 0.18, per part. A frame
        // gives one particle at most, so the rate drops once frames last longer than 1 / 11 s.
        if (!Rng.Cosmetic.Chance(perSecond * Clock.Delta))
            return;
        effect.Transform.Position = part.Transform.Position;
        effect.Emit(1);
    }
}
