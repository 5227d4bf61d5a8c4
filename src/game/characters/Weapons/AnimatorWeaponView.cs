namespace Dunegale.Game;

/// <summary>Gives the holder the weapon's own set of animations, on every model it wears meanwhile.</summary>
public sealed class AnimatorWeaponView : WeaponPartView
{
    // Characters above this id have skeletons of their own, which the weapons' clips do not fit.
    private const int LastCommonSkeleton = 30;

    [Stored]
    internal AnimationGraph _animator = null!;

    protected override void OnSetup()
    {
        base.OnSetup();
        Owner.Visual.OnVisualChanged += Data_OnVisualChanged;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Owner.Visual.OnVisualChanged -= Data_OnVisualChanged;
    }

    protected override void OnEquipWeapon(LimbsConfig limbs)
    {
        if (Owner.Visual.CurrentCharacter.ItemID <= LastCommonSkeleton)
            Owner.Animation.InvokeChangeAnimator(_animator);
    }

    private void Data_OnVisualChanged(CharacterVisualConfig visual) => OnEquipWeapon(visual.LimbsConfig);
}
