using System.Collections;

namespace Dunegale.Game;

/// <summary>Swings or fires a character's weapon: a wind-up, the blow, and a recovery, all spent standing still.</summary>
public abstract class AttackView<T> : View<T>
    where T : BaseAttack
{
    private const float WindUp = 0.21f;
    private const float Swing = 0.09f;
    private const float Recovery = 0.3f;

    private bool _isAttacking;

    protected Character Owner => Data.Owner;

    protected override void OnSetup()
    {
        Data.OnPreAttack += Data_OnPreAttack;
        Owner.Died.OnDied += Interrupt;
    }

    protected override void OnTeardown()
    {
        Data.OnPreAttack -= Data_OnPreAttack;
        Owner.Died.OnDied -= Interrupt;
    }

    protected override void OnDisable() => Interrupt();

    protected virtual void OnAttackStarted() { }

    private void Data_OnPreAttack()
    {
        var held = Owner.Weapon.CurrentWeaponView;
        if (_isAttacking || Owner.Status.IsStunned || Owner.Died.IsDead || held == null || held.Data.IsCoolingDown)
            return;
        StartRoutine(Attack(held.Data));
    }

    private IEnumerator Attack(Weapon weapon)
    {
        _isAttacking = true;
        OnAttackStarted();
        Owner.Move.InvokeOnForceStop();
        Owner.SetInControl(false);
        Owner.Animation.ChangeAnimationState(weapon.IsProjectile ? AnimationState.Attack_Gun : AnimationState.Attack);
        yield return Wait.Seconds(WindUp);
        weapon.InvokeTriggerEffect();
        yield return Wait.Seconds(Swing);
        weapon.InvokeTriggerWeapon();
        yield return Wait.Seconds(Recovery);
        if (!Owner.Status.IsKnockbacked)
            Owner.Animation.ChangeAnimationState(AnimationState.Idle);
        EndAttack();
    }

    private void Interrupt()
    {
        if (!_isAttacking)
            return;
        StopAllRoutines();
        EndAttack();
    }

    private void EndAttack()
    {
        _isAttacking = false;
        Data.InvokePerformAttack();
        // A stun that landed during the swing is cut short here, as a knockback and a stun cut each other short.
        Owner.SetInControl(true);
    }
}

/// <summary>The player's attack, started by the attack button.</summary>
public sealed class PlayerAttackView : AttackView<PlayerAttack>;
