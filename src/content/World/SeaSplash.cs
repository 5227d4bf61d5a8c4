/*
 * On each trigger entry, moves one shared spray effect to whoever came in and plays it, with a
 * sound only for the player.
 */
namespace Dunegale.Content;

/// <summary>Throws up the sea where someone goes under.</summary>
internal sealed class SeaSplash : Component, ITriggerListener
{
    [Stored]
    internal ParticleEffect _spray = null!;

    public static ParticleStyle Spray { get; } =
        ParticleStyles.Cloud with
        {
            Bursts = [(0, 26)],
            Emitter = Emitter.Cone(25, 0.6f),
            Speed = (5, 11),
            Drag = 1,
            Gravity = 20,
            Size = (0.25f, 0.6f),
            Colors = [Color.White, Palette.Ice],
        };

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // Takes over x and z but keeps the spray's own height, so it rises from the same level
        // however deep the collider is.
        _spray.Transform.Position = other.Transform.Position with { Y = _spray.Transform.Position.Y };
        _spray.Play();
        if (other.Tag == TagName.PlayerTag)
            AudioManager.Current.PlaySFX(name: SoundNames.Splash);
    }
}
