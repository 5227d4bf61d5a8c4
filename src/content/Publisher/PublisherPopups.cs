/*
 * Builds three popups and fills in the fields that their components work with. `Frame` does the
 * common part: it makes the hidden root and the titled panel, and each method then adds its own
 * content to the panel's body. The offline notice and the rating prompt get canvases of their own,
 * while the privacy notice sits inside its caller's canvas and is returned to it.
 */
namespace Dunegale.Content;

/// <summary>The look of the offline notice, the rating prompt and the privacy notice.</summary>
internal static class PublisherPopups
{
    private const int Stars = 5;

    /// <summary>
    /// A full ring with a three-quarter arc over it, clockwise from the top to the left; the gap
    /// makes the turning visible.
    /// </summary>
    private static readonly Sprite _spinner = Sprite.Painted(
        "Spinner",
        100,
        100,
        p => p.Stroke(Shape.Circle(50, 50, 38), Palette.DarkPaper, 14).Line("M50 12A38 38 0 1 1 12 50", Inks.Water, 14)
    );

    public static void AddNoInternet(SceneObject scene)
    {
        var popup = scene.Canvas("No internet", PublisherOrder.NoInternet).With(new PopupNoInternet());
        var frame = Frame(popup, "No internet", 620, 380, UiTone.Red);
        // The popup gets the spinner's transform, so the icon must exist before this field is set.
        popup.loading = frame.Body.Icon(_spinner, 120).CentredAt(Anchor.Top, 0, -84).Transform;
        frame
            .Body.Note("Check your connection. This notice closes once you are back online.", 28)
            .AlongBottom(110, 6, 20);
    }

    public static void AddRating(SceneObject scene)
    {
        var popup = scene
            .Canvas("Rating", PublisherOrder.Rating)
            .With(
                new PopupRating
                {
                    starOn = Icons.Star,
                    starOff = Icons.EmptyStar,
                    urlGameBase = PallexConfig.CONFIG.urlGameBase,
                }
            );
        var frame = Frame(popup, "Rate us", 680, 340);
        frame.ClosesWith(popup.Hide);
        frame.Body.Note($"How do you like {GameContent.Title}?", 34).AlongTop(70, 14);
        var row = frame.Body.Row().AlongBottom(110, 28);
        // Both lists grow together, so the image and the button of star 1 share index 0, and so on
        // to star 5 at index 4. Adding to one list alone would break that match.
        for (int number = 1; number <= Stars; number++)
        {
            var star = row.Icon(Icons.EmptyStar, 100).Called($"Star {number}");
            popup.listImgStar.Add(star);
            popup.listBtnStar.Add(star.AsButton());
        }
    }

    public static PopupPrivacy AddPrivacy(Component parent)
    {
        PallexConfig config = PallexConfig.CONFIG;
        var popup = parent
            .Area("Privacy")
            .With(
                new PopupPrivacy
                {
                    privacyUrlTarvel = config.privacyUrlTarvel,
                    privacyUrlVarnstead = config.privacyUrlVarnstead,
                }
            );
        var frame = Frame(popup, "Privacy", 720, 420);
        frame.Body.Icon(Icons.Lock, 96).At(Anchor.Top, 0, -12);
        frame.Body.Note("Our privacy policy says what the game records and why.", 28).AlongTop(96, 116, 30);
        var buttons = frame.Body.Row(24).AlongBottom(76, 14);
        // Gets no action here and is only handed to the popup, unlike the next button, which hides
        // it.
        popup.btnOpenPrivacy = buttons.Button("Read it", UiTone.Blue);
        popup.btnContinue = buttons.Button("Continue", UiTone.Green).Calls(popup.Hide);
        return popup;
    }

    /// <summary>
    /// Hides a child and not the popup's own object, so the component stays active while nothing is
    /// seen. The root has to come first, because the panel is built inside it.
    /// </summary>
    private static PopupFrame Frame(PopupBase popup, string title, float width, float height, UiTone? ribbon = null)
    {
        popup.root = popup.Area("Popup").Hidden().SceneObject;
        var frame = new PopupFrame(popup.root, title, width, height, ribbon: ribbon);
        popup.popup = frame.Panel.Transform;
        return frame;
    }
}
