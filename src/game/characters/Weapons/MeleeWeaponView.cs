using Corvane.Raycast;

namespace Dunegale.Game;

/// <summary>Strikes everything in the weapon's reach but its holder.</summary>
public abstract class MeleeWeaponView : WeaponPartView
{
    [Stored]
    internal ADetectCater _detectCater = null!;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.SetAttackWeapon();
    }

    protected override void OnTriggerWeapon()
    {
        CharacterSounds.Play(CharacterSounds.Attack, CharacterSounds.CombatVolume);
        foreach (var collider in _detectCater.TryDetect())
        {
            if (collider == null || collider == Data.Collider)
                continue;
            if (collider.TryGet(out PlayerView? player))
                AttackPlayer(player.Data);
            if (collider.TryGet(out BotView? bot))
                AttackBot(bot.Data);
            if (collider.TryGet(out MapPartConfig? part))
                AttackPart(part);
        }
    }

    /// <summary>What a blow does to a character.</summary>
    protected abstract StatusEffectInfo Blow();

    protected virtual void AttackPlayer(Player player) => player.Status.InvokeAddStatusEffect(Blow());

    protected virtual void AttackBot(Bot bot) => bot.Status.InvokeAddStatusEffect(Blow());

    protected virtual void AttackPart(MapPartConfig part) { }
}

/// <summary>A melee weapon that knocks its victims back.</summary>
public sealed class SlapWeaponView : MeleeWeaponView
{
    [Stored]
    internal float _force = 1f;

    protected override StatusEffectInfo Blow() => Effect(StatusEffect.KnockBack, force: 2 * _force, duration: 2);
}

/// <summary>A melee weapon that leaves its victims unable to move.</summary>
public sealed class MedusaWeaponView : MeleeWeaponView
{
    protected override StatusEffectInfo Blow() => Effect(StatusEffect.Stunned, duration: 10);
}
