/*
 * Lays out a panel with three titled groups of controls and hands every control to `TestScene`; no
 * button gets an action here. `Group` makes a column under a title, and `Button` and `SizeField`
 * add controls of one common size to it. Controls stack in the order in which the initialiser
 * creates them, so reordering its lines also moves them on the screen.
 */
using PallexTest;

namespace Dunegale.Content;

/// <summary>The developer's scene for the publisher layer. Nothing in the game leads to it; the splash must have run first.</summary>
public static class SdkTestScene
{
    public const string Name = "SdkTest";

    /// <summary>
    /// Three groups and two gaps take 3 * 340 + 2 * 20 = 1060 of the panel's 1140. A fourth group
    /// would need a wider panel.
    /// </summary>
    private const float GroupWidth = 340;
    private const float GroupHeight = 400;
    private const float ButtonWidth = 296;
    /// <summary>
    /// Three controls and two gaps take 3 * 76 + 2 * 20 = 268, which fits the column's 330; a
    /// fourth would make 364 and overflow it.
    /// </summary>
    private const float ButtonHeight = 76;

    public static void Build(SceneObject scene)
    {
        var canvas = scene.Canvas(Name);
        var panel = canvas.Image(Backdrops.Night).Panel(UiTone.Cream).Sized(1140, 560).At(Anchor.Centre, 0, 6);
        panel.Ribbon("SDK test", UiTone.Blue);
        panel.Note("Pacing rules are off here. Purchase results go to the log.", 24).AlongBottom(40, 34, 40);

        var groups = panel.Row(20).AlongTop(GroupHeight, 72);
        var adverts = Group(groups, "Adverts and rating");
        var purchases = Group(groups, "Validate a purchase");
        var collapsible = Group(groups, "Collapsible (unused)");
        canvas.With(
            new TestScene
            {
                btnTestShowInterstitial = Button(adverts, "Interstitial", UiTone.Blue),
                btnTestShowRewarded = Button(adverts, "Rewarded", UiTone.Blue),
                btnShowRate = Button(adverts, "Rating", UiTone.Yellow),
                btnTestAPI1 = Button(purchases, "Full receipt", UiTone.Green),
                btnTestAPI2 = Button(purchases, "Partial receipt", UiTone.Green),
                btnTestAPI3 = Button(purchases, "No receipt", UiTone.Red),
                btnTestShowCollap = Button(collapsible, "Show", UiTone.Slate),
                btnTestHideCollap = Button(collapsible, "Hide", UiTone.Slate),
                inputSize = SizeField(collapsible),
            }
        );
    }

    private static UiStack Group(Component row, string title)
    {
        var well = row.Well().Sized(GroupWidth, GroupHeight);
        well.Note(title, 28).AlongTop(56, 14, 10);
        return well.Column(20).AlongBottom(GroupHeight - 70, 10);
    }

    private static UiButton Button(UiStack group, string caption, UiTone tone) =>
        group.Button(caption, tone, textSize: 30).Sized(ButtonWidth, ButtonHeight);

    private static UiTextInput SizeField(UiStack group)
    {
        var input = group.TextInput("Size", maxLength: 4).Sized(ButtonWidth, ButtonHeight);
        // Keeps the field from taking the keyboard as soon as the scene opens.
        input.FocusesWhenShown = false;
        return input;
    }
}
