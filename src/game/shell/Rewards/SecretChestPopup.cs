namespace Dunegale.Game;

/// <summary>The character that a secret chest holds, and whether it costs an advert.</summary>
public sealed class SecretChestConfig(bool isFree, CharacterVisualConfig character)
{
    public bool IsFree { get; } = isFree;
    public SceneObject PreviewGO { get; } = character.SceneObject;
    public Vec3 PreviewPos { get; } = character.ShopPosition;
}

/// <summary>Offers the character in a secret chest; the chest grants it if it finds <see cref="Claimed"/> set afterwards.</summary>
public sealed class SecretChestPopup : Popup
{
    [Stored]
    internal SceneObject _preview = null!;

    [Stored]
    internal SceneObject _adsBtn = null!;

    [Stored]
    internal SceneObject _freeBtn = null!;

    [Stored]
    internal SceneObject _closeBtn = null!;

    public bool Claimed { get; private set; }

    public override void LoadData()
    {
        var config = (SecretChestConfig)Data!;
        Claimed = false;
        _adsBtn.SetActive(!config.IsFree);
        _closeBtn.SetActive(!config.IsFree);
        _freeBtn.SetActive(config.IsFree);
        _preview.DestroyAllChildren();
        config.PreviewGO.Instantiate(_preview.Transform).Transform.LocalPosition = config.PreviewPos;
    }

    public void ClaimFreeReward()
    {
        AudioManager.PlayClick();
        Claim();
    }

    public void ClaimReward()
    {
        AudioManager.PlayClick();
        AdOffers.Reward("SecretChestPopup_ClaimChest", Claim, AdOffers.CurrentModeTitle());
    }

    public override void OnHideComplete()
    {
        base.OnHideComplete();
        _preview.DestroyAllChildren();
    }

    private void Claim()
    {
        Claimed = true;
        HidePopup();
    }
}
