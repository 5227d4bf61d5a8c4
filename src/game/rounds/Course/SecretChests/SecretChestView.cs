namespace Dunegale.Game;

/// <summary>The secret chests' map model.</summary>
public sealed class MapSecretChest(MapController mapController) : MapModel(mapController)
{
    public MapCheckpoint MapCheckpoint => MapController.MapCheckpoint;
    public GameMode_ProgressionCSO CurrentGameProgression => MapCheckpoint.CurrentGameProgression;
}

/// <summary>Fills a chest with a character that the player lacks, and offers it when the chest opens.</summary>
public abstract class SecretChestView(bool isFree) : View<MapSecretChest>
{
    [Stored]
    internal SkinRewardSO _skinReward = null!;

    [Stored]
    internal SecretChest secretChest = null!;

    protected bool isShowed;

    private SecretChestPopup _popup = null!;

    // Kept here because the reward asset is shared, and the other chest draws into it too.
    protected CharacterCSO Offered { get; private set; } = null!;
    protected static SkinManagerCSO Skins => UniverseController.Current.Universe.SkinManager;

    public abstract void SpawnChest();

    protected abstract void OnPopupClosed(bool claimed);

    protected override void OnSetup()
    {
        SpawnChest();
        secretChest.OnOpenChest += ChestOnOpenChest;
    }

    protected override void OnTeardown() => secretChest.OnOpenChest -= ChestOnOpenChest;

    /// <summary>False when the player owns every character.</summary>
    protected bool TryFillChest()
    {
        if (!Skins.GetLockedCharacters().Any())
            return false;
        _skinReward.GetRandomSkin();
        Offered = _skinReward.Character!;
        secretChest.Setup(Offered.Template.Root);
        return true;
    }

    private void ChestOnOpenChest()
    {
        if (isShowed)
            return;
        isShowed = true;
        _popup = PopupManager.Current.ShowImmediately<SecretChestPopup>(
            new SecretChestConfig(isFree, Offered.Template.Original)
        )!;
        _popup.OnHideCompleteAction += Popup_OnHideComplete;
    }

    private void Popup_OnHideComplete()
    {
        _popup.OnHideCompleteAction -= Popup_OnHideComplete;
        if (_popup.Claimed)
            Offered.Purchase();
        if (!IsDestroyed)
            OnPopupClosed(_popup.Claimed);
    }
}
