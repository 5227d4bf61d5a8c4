/*
 * Keeps the bots' names as one block of text and splits it into the name list of a fresh config
 * each time Config is read.
 */
namespace Dunegale.Content;

/// <summary>The names that bots go by.</summary>
public static class BotNames
{
    /// <summary>
    /// White space separates the names, so a name can't contain a space.
    /// </summary>
    private const string Roll = """
        WobbleKnees NoodleArms SirTrips MuddyMo PuddleHop ZoomZoom42 CrumbCake TinyTwister SoggySocks BonkBonk
        PicklePip DizzyDee RoofRunner JellyLegs CaptainOops SnackTime MossyRock FizzPop LadderLad NapQueen
        BrickBiter TumbleBea HiccupHero GigglePig OtterlyLost WaffleStomp KiteEater BoopTroop TurboSnail MangoTango
        StormyToast QuackAttack DustBunny7 SillyGoosey HopScotchy CloudChaser MrMittens BananaSlip PogoPenny GrumpyGull
        LuckyDucky9 SneezeBreeze TaterTotter WiggleWorm SplashCadet YoYoYeti CocoBonk FlipFlopper ZippyZed MuffinTop3
        PebbleDash RowdyRadish BubbleTrouble SkippyStone NiftyNewt CrashCarrot DoodleBug WindyWinnie ToffeeToes LoopyLu
        SproutScout ClumsyCrab HastyHare TwirlyBird OopsieDaisy GustyGus MarshMellow RubbleRudy PeppyPlum SandySandal
        """;

    /// <summary>
    /// Carriage return and newline are both separators, so either style of line ending works; the
    /// empty entry between the two is dropped.
    /// </summary>
    public static BotNameConfigSO Config =>
        new() { _userNames = Roll.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries) };
}
