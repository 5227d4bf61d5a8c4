using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

/// <summary>The pictures that only the in-round screen uses.</summary>
internal static class HudSprites
{
    public static readonly Sprite StickBase = Sprite.Painted(
        "Stick",
        100,
        100,
        p =>
            p.Fill(Circle(50, 50, 48), Palette.Ink.WithAlpha(0.25f))
                .Stroke(Circle(50, 50, 47.5f), Color.White.WithAlpha(0.8f), 2.5f)
    );

    /// <summary>One repeat of a yellow and dark warning tape.</summary>
    public static readonly Sprite HazardStripes = Sprite.Painted(
        "Hazard stripes",
        25,
        10,
        p => p.Fill(Box(0, 0, 25, 10), Palette.Highlight).Fill(Path("M2 10L11 0H23L14 10Z"), Palette.Ink)
    );
}
