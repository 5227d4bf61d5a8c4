/*
 * Builds the popup that counts down to an advert and shows a tip meanwhile. The countdown and tip
 * labels are created empty and handed to AdsBreakPopup together with the list of tips.
 */
namespace Dunegale.Content;

// The countdown before an advert, with something worth reading.
public static partial class RoundPopups
{
    /// <summary>
    /// Plain text that nothing ties to the game's rules, so a change to a rule or to the attack key
    /// needs a change here too. Each read builds a new array.
    /// </summary>
    private static string[] Tips =>
        [
            "Floods and lava can't reach a tall roof. Find the stairs or a ladder early.",
            "A roof keeps off acid rain, until the rain eats through it.",
            "Stand by a camp fire to stay warm in a blizzard.",
            "Buildings fall in an earthquake. Wait it out in the open.",
            "The virus spreads in crowds. Keep your distance.",
            "In a sandstorm only flying wreckage hurts. Stay upwind of the houses.",
            "Use the countdown: read the warning and run for the right place.",
            "Chests on the map hold weapons. Press F to attack.",
            "A double jump gets you onto places that one jump won't.",
            "Every fifth win unlocks a new hero for free.",
            "In blind shoot, a force field costs less than a bomb.",
            "Come back each day for a login reward and a free spin.",
        ];

    private static void BuildAdsBreak(SceneObject root)
    {
        var frame = new PopupFrame(root, "Ad break", 680, 400, UiTone.Teal);
        var heading = frame.Body.Row(14).AlongTop(130, 8);
        heading.Icon(Icons.Ad, 96);
        heading.Note("Starts in", 36).Snug();
        var count = heading.Icon(UiTone.Orange.Disc, 112).Label("", 64).Stretched(new(0, 0, 0, 10));

        var tip = frame.Body.Well().AlongBottom(148, 6);
        tip.Icon(Icons.Bulb, 84).At(Anchor.Left, 14);
        // The left inset of 110 clears the bulb, which ends at 14 + 84 = 98.
        var tipText = tip.Note("", 27).Aligned(Anchor.Left).Stretched(new(110, 8, 16, 8));
        root.Add(
            new AdsBreakPopup
            {
                _countDownText = count,
                _tipText = tipText,
                _tips = [.. Tips],
            }
        );
    }
}
