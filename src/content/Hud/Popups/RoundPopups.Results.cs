/*
 * Builds the popups for the end of a round and for a checkpoint. Both share AddGift, which fills
 * in the widgets of their common base, SkinProgressPopup, and returns the button, so that each
 * caller can attach its own popup's handler. Only the endgame popup has a ResultDressing, since
 * its title and look depend on the result.
 */
namespace Dunegale.Content;

// The two popups that count a win towards the next free character.
public static partial class RoundPopups
{
    private static void BuildEndgame(SceneObject root)
    {
        var frame = new PopupFrame(root, "", 560, 540);
        var popup = root.Add(new EndgamePopup { _titleText = frame.Title });
        frame.Title.FontSize = 54;
        AddGift(frame, popup).Calls(popup.ClickReturnHome);

        // Relies on PopupFrame placing the title directly inside the ribbon's image; Require needs
        // that image on the parent.
        var ribbon = frame.Title.Rect.Parent!.Require<UiImage>();
        root.Add(
            new ResultDressing
            {
                _ribbon = ribbon,
                _confetti = UiConfetti.Over(root.Transform),
                _emblems =
                [
                    ribbon.Icon(Icons.Trophy, 84).CentredAt(Anchor.Left, 92, 16).Tilted(12),
                    ribbon.Icon(Icons.Trophy, 84).CentredAt(Anchor.Right, -92, 16).Tilted(-12),
                ],
            }
        );
    }

    private static void BuildCheckpoint(SceneObject root)
    {
        var frame = new PopupFrame(root, "Checkpoint!", 560, 540, ribbon: UiTone.Green);
        var popup = root.Add(new EndCheckpointPopup());
        AddGift(frame, popup).Calls(popup.ClickReturnHome);
    }

    /// <summary>The character's shadow, which fills with colour from the feet up; returns the button under it.</summary>
    private static UiButton AddGift(PopupFrame frame, SkinProgressPopup popup)
    {
        var stage = frame.Body.Well().AlongTop(330, 6);
        // The rays are 480 across and the well is 330 high, so the mask cuts off what sticks out.
        stage.With(new UiMask());
        stage.Rays(480, Color.White).At(Anchor.Centre, 0, 20);

        // The trophy stays when every character has been won.
        popup._skinGivingCSO = Wardrobe.Gifts;
        popup._shadowChar = stage.Icon(Icons.Trophy, 260).At(Anchor.Top, 0, -8).Tinted(Color.Black.WithAlpha(0.75f));
        // A child of the shadow with the same size, so the coloured part lies exactly over the
        // dark one as it fills.
        popup._fillChar = popup._shadowChar.Icon(Icons.Trophy, 260).Filling(FillMode.Upwards);
        popup._progressText = stage
            .Label("", 46)
            .Tinted(Palette.Highlight)
            .Aligned(Anchor.Right)
            .Sized(130, 56)
            .At(Anchor.BottomRight, -18, 6);
        // Hangs from the number's left edge: it starts 330 before it and is 326 wide, which leaves
        // a gap of 4.
        popup
            ._progressText.Note("Win to unlock this hero", 25)
            .Aligned(Anchor.Left)
            .Sized(326, 56)
            .At(Anchor.Left, -330);

        var leave = frame.Body.Button("Continue", UiTone.Green, textSize: 38).Sized(320, 84).At(Anchor.Bottom, 0, 16);
        popup._continuteText = leave.Caption();
        return leave.WithKey(Key.Enter);
    }
}
