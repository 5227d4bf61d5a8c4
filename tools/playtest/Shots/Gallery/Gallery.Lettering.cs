/*
 * Sets out a type specimen on one panel: rows of characters, then a sentence at falling sizes,
 * then letters from other scripts.
 */
namespace Dunegale.Playtest;

public sealed partial class Gallery
{
    private static void Lettering(SceneObject stage, Camera camera)
    {
        const string Pangram = "Jackdaws love my big sphinx of quartz! 0123456789";
        UiImage panel = stage.Canvas("Specimen", 0).Panel(UiTone.Blue).Sized(900, 540).At(Anchor.Bottom, 0, 20);
        // The eleven rows add up to 424 and the ten gaps to 40, so 464 of the panel's 540 is used.
        // Another row has to fit in what is left.
        UiStack lines = panel.Column(spacing: 4).Stretched(30);
        foreach (char[] row in Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code).Chunk(32))
            lines.Label(new(row), 40).Literal().Sized(840, 56);
        foreach (float size in (float[])[28, 18, 14])
        {
            lines.Label(Pangram, size).Sized(840, size * 1.4f);
            lines.Note(Pangram, size).Sized(840, size * 1.4f);
        }
        lines.Note("From a system font: \u00e9 \u00df \u03a9 \u0416", 22).Sized(840, 32);
        // Borrowed letters beside the face's own, in the outlined style of titles.
        lines.Label("Wave \u0412\u043e\u043b\u043d\u0430 \u6ce2 \u30b2\u30fc\u30e0 Game", 40).Literal().Sized(840, 56);
    }
}
