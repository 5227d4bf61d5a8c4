/*
 * Gathers the managers into one Universe, together with the name of its save file. BootScene gives
 * Asset to the UniverseController, and UserSettings also to the audio and vibration managers. A
 * new manager has to be listed in Build to be part of the Universe; boosters, lessons and
 * currencies come in as children of theirs.
 */
namespace Dunegale.Content;

/// <summary>The list of everything that the game saves.</summary>
public static class GameUniverse
{
    public const string SaveName = "dunegale.sav";

    public static Universe Asset => Assets.Once(Build);
    public static UserConfigManagerCSO UserSettings =>
        Assets.Once(static () => new UserConfigManagerCSO { Name = "User settings", _id = SaveIds.UserSettings });

    private static Universe Build() =>
        new()
        {
            Name = "Universe",
            saveName = SaveName,
            SOs =
            [
                GameTypes.Config,
                GameTypes.Manager,
                UserSettings,
                Wardrobe.Skins,
                Wardrobe.Gifts,
                Arsenal.Manager,
                Boosters.Manager,
                Currencies(),
                Lessons.Manager,
                DailyRewards.Login,
                DailyRewards.PlayTime,
                DailyRewards.Wheel,
            ],
        };

    /// <summary>
    /// Puts the same two balances in the children and in the lookup by currency type. ToDictionary
    /// throws if two balances have the same type.
    /// </summary>
    private static CurrencyManagerCSO Currencies()
    {
        CurrencyDoubleCSO[] balances =
        [
            new()
            {
                Name = "Gems",
                _id = SaveIds.Gems,
                _currencyType = CurrencyType.Gem,
            },
            new()
            {
                Name = "Coins",
                _id = SaveIds.Coins,
                _currencyType = CurrencyType.Coin,
            },
        ];
        return new()
        {
            Name = "Currencies",
            _id = SaveIds.Currencies,
            _children = [.. balances],
            Currencies = balances.ToDictionary(balance => balance.CurrencyType),
        };
    }
}
