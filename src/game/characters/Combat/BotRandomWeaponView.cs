namespace Dunegale.Game;

/// <summary>Starts a bot with a random weapon of a list; with an empty list it goes unarmed.</summary>
public sealed class BotRandomWeaponView : WeaponHolderView<BotWeapon>
{
    [Stored]
    internal WeaponCSO[] _weaponManager = [];

    protected override string LayerName => TagName.BotTag;

    protected override void OnAfterSetup()
    {
        if (_weaponManager.GetRandom() is { } weapon)
            Data.InvokeOnWeaponChanged(weapon);
    }

    // A bot puts the new weapon on before it counts as held: while it is equipped, the old one is still the bot's.
    protected override void Hold(WeaponView view)
    {
        view.Data.InvokeEquipWeapon(Data.CurrentLimbsConfig);
        Data.SetCurrentWeapon(view);
    }
}
