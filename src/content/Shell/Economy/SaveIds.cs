/*
 * Fixed ids for the managers and for the boosters, balances and lessons under them, with two
 * functions that make ids for characters and weapons from their numbers. The other classes here
 * assign them to the _id of what they build.
 */
namespace Dunegale.Content;

/// <summary>The keys of the managers' records in the save file. Changing one loses what players saved under it.</summary>
internal static class SaveIds
{
    public const string UserSettings = "a0000001";
    public const string Skins = "a0000002";
    public const string SkinGifts = "a0000003";
    public const string Boosters = "a0000004";
    public const string Currencies = "a0000005";
    public const string Tutorial = "a0000006";
    public const string Login = "a0000007";
    public const string PlayTime = "a0000008";
    public const string Wheel = "a0000009";
    public const string Weapons = "a000000a";

    public const string DoubleJump = "a0040001";
    public const string Shifter = "a0040002";
    public const string Skip = "a0040003";
    public const string Gems = "a0050001";
    public const string Coins = "a0050002";
    public const string MovementLesson = "a0060001";
    public const string MovementStep = "a0060002";
    public const string GiftLesson = "a0060003";
    public const string GiftStep = "a0060004";

    /// <summary>
    /// Four hex digits hold ids up to 65535: 3 gives a0020003.
    /// </summary>
    public static string Character(int id) => $"a002{id:x4}";

    /// <summary>
    /// Same scheme under another prefix, so a weapon and a character may share a number.
    /// </summary>
    public static string Weapon(int id) => $"a00a{id:x4}";
}
