/*
 * Reacts to the death and revive events of the character's model, which a trap touch can also set
 * off through InvokeDied. Dying sets the dead flag and then removes body, collider and visuals
 * together; reviving restores those three. Subclasses add their own effects around these base
 * steps and choose when ShowDeath plays.
 */
namespace Dunegale.Game;

/// <summary>Takes a dead character out of the scene and puts it back on a revive. A trap kills at a touch.</summary>
public abstract class DiedView<T> : View<T>
    where T : BaseDied
{
    [Stored]
    internal ParticleEffect _fxDeath = null!;

    [Stored]
    internal SceneObject characterContainer = null!;

    [Stored]
    internal Collider _collider = null!;

    [Stored]
    internal Body _rigidbody = null!;

    protected Character Owner => Data.Owner;

    protected override void OnSetup()
    {
        Data.OnDied += DataOnDied;
        Data.OnRevived += DataOnRevived;
        Owner.Collision.OnEnterTrigger += Data_OnEnterTrigger;
    }

    protected override void OnTeardown()
    {
        Data.OnDied -= DataOnDied;
        Data.OnRevived -= DataOnRevived;
        Owner.Collision.OnEnterTrigger -= Data_OnEnterTrigger;
    }

    protected virtual void DataOnDied()
    {
        Data.SetDead(true);
        SetPresent(false);
    }

    /// <summary>
    /// Leaves the dead flag as it is; the bot views clear it themselves, one at once and one after
    /// a pause.
    /// </summary>
    protected virtual void DataOnRevived()
    {
        SetPresent(true);
        _fxDeath.Stop();
    }

    protected void ShowDeath()
    {
        _fxDeath.Play();
        if (Owner.IsNearPlayer())
            CharacterSounds.Play(CharacterSounds.Die);
    }

    private void SetPresent(bool present)
    {
        // Kinematic while absent, so forces and gravity don't move the body once its collider is
        // off.
        _rigidbody.IsKinematic = !present;
        _collider.Enabled = present;
        characterContainer.SetActive(present);
    }

    private void Data_OnEnterTrigger(Collider other, Transform source)
    {
        if (!Data.IsDead && other.Tag == TagName.TrapTag)
            Data.InvokeDied();
    }
}

/// <summary>Bursts the player into its blocks.</summary>
public sealed class PlayerDiedView : DiedView<PlayerDied>
{
    protected override void DataOnDied()
    {
        // Runs before the base call, which switches the character's container off.
        Owner.Visual.CurrentVisualConfig.Explode();
        base.DataOnDied();
        ShowDeath();
        PlayerMoveView.PlayFootsteps(false);
    }
}
