namespace Dunegale.Game;

/// <summary>A character: a fixed one, or one drawn from those still locked.</summary>
public sealed class SkinRewardSO : RewardSO
{
    [Stored]
    internal CharacterCSO? _character;

    [Stored]
    internal bool _randomSkin;

    private CharacterCSO? _given;

    /// <summary>For a random reward, the last one drawn.</summary>
    public CharacterCSO? Character => _character;

    public override (string Name, Sprite Icon) Given => _given == null ? base.Given : (_given.Name, _given.Icon);

    private bool IsStillLocked => _character != null && !_character.IsUnlock;

    public override bool CanObtain()
    {
        if (_randomSkin && !IsStillLocked)
            GetRandomSkin();
        return IsStillLocked;
    }

    public override void ClaimReward()
    {
        _given = CanObtain() ? _character : null;
        if (_given != null)
            _given.Purchase();
    }

    /// <summary>Draws a locked character, keeping the last one when all are owned.</summary>
    public void GetRandomSkin()
    {
        var locked = UniverseController.Current.Universe.SkinManager.GetLockedCharacters();
        if (locked.Length > 0)
            _character = locked.GetRandom();
    }
}
