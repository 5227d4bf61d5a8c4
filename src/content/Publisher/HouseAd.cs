/*
 * Holds the texts, colour and pictures of the house adverts as a fixed list, which
 * `HouseAdPresenter` steps through and `HouseAdView` copies into its card.
 */
namespace Dunegale.Content;

/// <summary>One of the game's advertisements for itself.</summary>
internal sealed record HouseAd(string Headline, string Pitch, UiTone Tone, Sprite Picture, Sprite Left, Sprite Right)
{
    /// <summary>
    /// The list must not be empty, since the presenter takes its index modulo the length. A card
    /// with one picture shows just `Picture`, so that one has to carry the message alone.
    /// </summary>
    public static readonly HouseAd[] All =
    [
        new(
            "Fourteen disasters!",
            "Can you outlast every one?",
            UiTone.Orange,
            Icons.Tornado,
            Icons.MeteorShower,
            Icons.Tsunami
        ),
        new(
            "Climb the Sky Course",
            "A chest waits at the top.",
            UiTone.Blue,
            Icons.Flag,
            Icons.DoubleJump,
            Icons.Chest
        ),
        new("Spin the lucky wheel", "A free spin every day.", UiTone.Purple, Icons.Wheel, Icons.Coins, Icons.Gift),
        new("Rule the Battlefield", "Grab a weapon and wade in.", UiTone.Red, Icons.Attack, Icons.Bomb, Icons.Trophy),
        new("Find your look", "New characters in the shop.", UiTone.Teal, Icons.Shirt, Icons.Star, Icons.Shop),
    ];
}
