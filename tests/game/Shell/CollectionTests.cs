/*
 * Checks how things are obtained and progress is counted: buying weapons, unlocking a skin by
 * advert, earning a character through wins and moving a checkpoint. The shop and end-of-round
 * tests work through real popups and read their labels, while the others call the objects
 * directly.
 */
namespace Dunegale.Game.Tests;

public sealed class CollectionTests : ShellTest
{
    [Fact]
    public void AWeaponCostsExactlyItsPriceAndOnlyOnce()
    {
        var gun = Arsenal.Manager.Weapons[1];
        // Starting one coin short makes a single coin the difference between refusal and purchase.
        CurrencyType.Coin.PlusValue(gun.Price - 1, true);
        gun.UnlockWeapon();
        Assert.False(gun.IsUnlock);

        CurrencyType.Coin.PlusValue(1, true);
        gun.UnlockWeapon();
        Assert.Equal((true, 0), (gun.IsUnlock, CurrencyType.Coin.GetValue()));

        // The full price is paid in again, so a second charge would show as an empty balance.
        CurrencyType.Coin.PlusValue(gun.Price, true);
        gun.UnlockWeapon();
        Assert.Equal(gun.Price, CurrencyType.Coin.GetValue());
    }

    [Fact]
    public void TheShopOpensOnTheWornSkinAndAnAdvertUnlocksAndEquipsTheSelectedOne()
    {
        var shop = Show<ShopPopup>().GetInChildren<SkinShop>(true)!;
        var worn = Saved.SkinManager.CurrentCharacter;
        Assert.Equal((worn._name, false, false), (shop._nameTxt.Text, Shown(shop._equipBtn), Shown(shop._buyBtn)));

        // The last locked character is used, so at least one must still be locked when the test
        // starts.
        var locked = Saved.SkinManager.GetLockedCharacters()[^1];
        var card = Array.Find(shop.GetAllInChildren<ShopItem>(true), card => card.Item == locked)!;
        card._selectBtn.OnClick.Invoke();
        Assert.Equal((locked._name, false, true), (shop._nameTxt.Text, Shown(shop._equipBtn), Shown(shop._buyBtn)));
        Assert.Same(card._backgroundImages[1], card._background.Sprite);

        // The first press must unlock nothing. With free adverts switched on, the same button
        // unlocks and equips within the call, so no frames need to run.
        shop._buyBtn.OnClick.Invoke();
        Assert.False(locked.IsUnlock);
        PallexConfig.CONFIG.freeAds = true;
        shop._buyBtn.OnClick.Invoke();
        Assert.Same(locked, Saved.SkinManager.CurrentCharacter);
        Assert.Equal((true, true), (locked.IsUnlock, card._equipedGO.ActiveSelf));
        Assert.Same(card._backgroundImages[0], card._background.Sprite);

        static bool Shown(UiButton button) => button.SceneObject.ActiveSelf;
    }

    [Fact]
    public void EveryFifthWinGivesACharacterAndTheButtonSaysSoOnlyThen()
    {
        GameManager.Current.SetCurrentGameMode(GameTypes.Disasters);
        // Each win adds 20% and the loss leaves 80% standing. The fifth win unlocks the gift at
        // 100%, and the next one starts again at 20% with the gift still owned.
        var gift = Wardrobe.Gifts.GetCharacter()!;
        (bool Won, string Progress, bool Given)[] rounds =
        [
            (true, "20%", false),
            (true, "40%", false),
            (true, "60%", false),
            (true, "80%", false),
            (false, "80%", false),
            (true, "100%", true),
            (true, "20%", true),
        ];
        foreach (var (won, progress, given) in rounds)
        {
            var popup = Show<EndgamePopup>(new EndgameConfig(null!, won));
            Assert.Equal((progress, given), (popup._progressText.Text, gift.IsUnlock));
            Assert.Equal(progress == "100%", popup._continuteText.Text == "Claim");
        }
    }

    /// <summary>
    /// With length 5, a checkpoint at 7 is cut to 5, a share of 1. With length 12, going from 3
    /// back to 2 leaves 3, and 3 / 12 is 0.25. A length of 0 must give a share of 0 and not a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 7, 5, 1f)]
    [InlineData(12, 3, 2, 3, 0.25f)]
    [InlineData(0, 0, 4, 0, 0f)]
    public void ACheckpointMovesProgressForwardOnlyAndWithinTheCourse(
        int length,
        int from,
        int reached,
        int expected,
        float share
    )
    {
        var progression = new GameMode_ProgressionCSO();
        // The length is set first because it is the limit that checkpoints are held to.
        progression.SetTotalPoint(length);
        progression.SetCheckPoint(from);
        progression.SetCheckPoint(reached);
        Assert.Equal((expected, share), (progression.TotalPassed, progression.Progeression));
    }
}
