/*
 * Fixed ids for the managers, boosters, currencies, lessons, game types and modes, and the
 * functions that work out ids for things that come in numbers. Here an id is eight hex digits, and
 * the functions join a fixed prefix to a padded hex number, so an id depends on the number alone.
 */
namespace Dunegale.Content;

/// <summary>The keys of the records in the save file. Changing one loses what players saved under it.</summary>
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

    public const string GameTypes = "b0000000";
    public const string DisastersType = "b0010000";
    public const string CourseType = "b0200000";
    public const string BattlefieldType = "b0000003";
    public const string PlaygroundType = "b0040000";

    /// <summary>
    /// Ends in 00 because Stage replaces the last two digits: index 0 gives b0010101 and index 9
    /// gives b001010a. Two modes that differ only in those digits would share stage ids.
    /// </summary>
    public const string Disasters = "b0010100";
    public const string Surprise = "b0010200";
    public const string LavaRush = "b0010300";
    public const string Course = "b0200001";
    public const string CourseCheckpoints = "b0200002";
    public const string CourseStagesPassed = "b0200003";
    public const string Battlefield = "b0030000";
    public const string GlassBridge = "b0040100";
    public const string JumpRope = "b0040200";
    public const string BlindShoot = "b0040300";

    /// <summary>A mode's stages are numbered on from its own id, so new ones go at the end.</summary>
    public static string Stage(string mode, int index) => $"{mode[..^2]}{index + 1:x2}";

    /// <summary>
    /// Counts from zero, unlike Stage, which adds one: index 0 gives b0210000 and index 10 gives
    /// b021000a.
    /// </summary>
    public static string CourseStage(int index) => $"b021{index:x4}";

    /// <summary>
    /// Takes the character's own id, not its place in a list: 26 gives a002001a.
    /// </summary>
    public static string Character(int id) => $"a002{id:x4}";

    public static string Weapon(int id) => $"a00a{id:x4}";
}
