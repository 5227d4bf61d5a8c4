namespace Dunegale.Game;

/// <summary>A character: a fixed one, or one drawn from those still locked.</summary>
public sealed class SkinRewardSO : RewardSO
{
    [Stored]
    internal CharacterCSO? _character;

    [Stored]
    internal bool _randomSkin;

    /// <summary>For a random reward, the last one drawn.</summary>
    public CharacterCSO? Character => _character;

    private bool IsStillLocked => _character != null && !_character.IsUnlock;

    public override bool CanObtain()
    {
        if (_randomSkin && !IsStillLocked)
            GetRandomSkin();
        return IsStillLocked;
    }

    public override void ClaimReward()
    {
        if (CanObtain())
            _character!.Purchase();
    }

    /// <summary>Draws a locked character, keeping the last one when all are owned.</summary>
    public void GetRandomSkin()
    {
        var locked = UniverseController.Current.Universe.SkinManager.GetLockedCharacters();
        if (locked.Length > 0)
            _character = locked.GetRandom();
    }
}
