/*
 * Shuffles the melee weapons, lays one on each card and gives the player the one picked. LoadData
 * expects the round's GamePlayController in Data and keeps it for Take, which announces the weapon
 * to that player and hides the popup. Each WeaponItem gets its click action from the popup and
 * runs its own flip.
 */
namespace Dunegale.Game;

/// <summary>Deals three melee weapons before a battle; the last costs an advert.</summary>
public sealed class SelectWeaponPopup : Popup
{
    private const int AdvertCard = 2;

    [Stored]
    internal WeaponItem[] _weaponItems = [];

    [Stored]
    internal WeaponManagerCSO _weaponManager = null!;

    private GamePlayController _gamePlayController = null!;

    private WeaponCSO[] _weapons => _weaponManager.MeeleWeapons;

    public override void LoadData()
    {
        _gamePlayController = (GamePlayController)Data!;
        Shuffle(_weapons);
        foreach (var (index, card) in _weaponItems.Index())
        {
            // Card and weapon share an index, so there must be at least as many melee weapons as
            // cards.
            var weapon = _weapons[index];
            Action take = () => Take(weapon);
            card.Initialize(weapon, index == AdvertCard ? () => AdOffers.Reward("SelectWeaponPopup", take) : take);
        }
    }

    public static T[] Shuffle<T>(T[] list)
    {
        // Slot i swaps with a slot from i onwards, so places already dealt stay put: with three
        // weapons, slot 0 draws from 0 to 2 and slot 1 from 1 or 2. The given array itself is
        // reordered.
        for (int i = 0; i < list.Length; i++)
        {
            int other = Rng.Range(i, list.Length);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }

    private void Take(WeaponCSO weapon)
    {
        _gamePlayController.PlayerController.Player.Weapon.InvokeOnWeaponChanged(weapon);
        HidePopup();
    }
}

/// <summary>A weapon card that is dealt face down and turns over.</summary>
public sealed class WeaponItem : Component
{
    private const float FaceDown = 180;
    private const float FlipTime = 1;

    [Stored]
    internal SceneObject _backCard = null!;

    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal UiLabel _titleTxt = null!;

    [Stored]
    internal UiButton _selectButton = null!;

    public void Initialize(WeaponCSO weapon, Action callback)
    {
        _icon.Sprite = weapon.Icon;
        _titleTxt.Text = weapon.WeaponName;
        _selectButton.SetListener(callback);
        Turn(FaceDown);
        Tweens.Between(FaceDown, 0, FlipTime, Turn).WithEase(Ease.Linear).TiedTo(this);
    }

    private void Turn(float angle)
    {
        Transform.LocalEulerAngles = new(0, angle, 0);
        // The back shows above 90 degrees, so in the one-second linear turn the face appears
        // half-way.
        _backCard.SetActive(angle > FaceDown / 2);
    }
}
