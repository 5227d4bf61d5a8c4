namespace Dunegale.Game;

/// <summary>Plays the weapon's swoosh or muzzle flash.</summary>
public sealed class WeaponEffectView : WeaponPartView
{
    [Stored]
    internal ParticleEffect? _effect;

    protected override void OnTriggerEffect()
    {
        if (_effect != null)
            _effect.Play();
    }
}
