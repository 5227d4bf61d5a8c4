namespace Dunegale.Game.Tests;

public sealed class CollectionTests : ShellTest
{
    [Fact]
    public void AWeaponCostsExactlyItsPriceAndOnlyOnce()
    {
        var gun = Arsenal.Manager.Weapons[1];
        CurrencyType.Coin.PlusValue(gun.Price - 1, true);
        gun.UnlockWeapon();
        Assert.False(gun.IsUnlock);

        CurrencyType.Coin.PlusValue(1, true);
        gun.UnlockWeapon();
        Assert.Equal((true, 0), (gun.IsUnlock, CurrencyType.Coin.GetValue()));

        CurrencyType.Coin.PlusValue(gun.Price, true);
        gun.UnlockWeapon();
        Assert.Equal(gun.Price, CurrencyType.Coin.GetValue());
    }

    [Fact]
    public void EveryFifthWinGivesACharacterAndTheButtonSaysSoOnlyThen()
    {
        GameManager.Current.SetCurrentGameMode(GameTypes.Disasters);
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
        progression.SetTotalPoint(length);
        progression.SetCheckPoint(from);
        progression.SetCheckPoint(reached);
        Assert.Equal((expected, share), (progression.TotalPassed, progression.Progeression));
    }
}
