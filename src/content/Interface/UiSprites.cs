using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

/// <summary>The kit's pictures that come in no tone; the white ones are tinted where they are used.</summary>
public static class UiSprites
{
    /// <summary>White, with a card's corners.</summary>
    public static readonly Sprite Rounded = RoundedBy(18);

    /// <summary>White, with small corners.</summary>
    public static readonly Sprite Chip = RoundedBy(8);

    public static readonly Sprite Disc = Sprite.Painted("Disc", 100, 100, p => p.Fill(Circle(50, 50, 49), Color.White));

    public static readonly Sprite Ring = Sprite.Painted(
        "Ring",
        100,
        100,
        p => p.Stroke(Circle(50, 50, 43), Color.White, 11)
    );

    /// <summary>A white frame that marks the chosen card.</summary>
    public static readonly Sprite Frame = Sprite.Sliced(
        "Frame",
        new(56, 56),
        24,
        6,
        p => p.Stroke(Box(0, 0, 56, 56, 19), Color.White, 7)
    );

    public static readonly Sprite Glow = Sprite.Soft(
        "Glow",
        100,
        100,
        p => p.Fill(Circle(50, 50, 50), Brush.Outwards(Color.White, Color.White.WithAlpha(0)))
    );

    /// <summary>White rays, for behind a prize.</summary>
    public static readonly Sprite Rays = Sprite.Soft(
        "Rays",
        100,
        100,
        p => p.Fill(Slice(50, 50, 50, -7.5f, 15).Around(12), Brush.Outwards(Color.White, Color.White.WithAlpha(0))),
        mostPixels: 850
    );

    /// <summary>White at the edges and clear in the middle.</summary>
    public static readonly Sprite Vignette = VignetteIn("Vignette", Color.White);

    /// <summary>
    /// Vignettes of these colours laid one over another, as one picture: layers that always show together cost the
    /// screen's edges once rather than once each.
    /// </summary>
    public static Sprite VignetteIn(string name, params ReadOnlySpan<Color> layers)
    {
        Color[] colors = layers.ToArray();
        return Sprite.Frame(
            name,
            new(340, 340),
            168,
            p =>
            {
                foreach (Color color in colors)
                    p.Blur(Box(-200, -200, 740, 740) - Box(24, 24, 292, 292, 110), color, 42);
            }
        );
    }

    /// <summary>The dark groove in which a bar or a switch runs.</summary>
    public static readonly Sprite Groove = Sprite.Sliced(
        "Groove",
        new(64, 32),
        new(16, 0, 16, 0),
        1,
        p => p.Fill(Box(0, 0, 64, 32, 16), Palette.Ink).Fill(Box(3, 3, 58, 26, 13), Inks.Blend(0x2C3266, 0x474F8C))
    );

    /// <summary>A white field with a dark line round it.</summary>
    public static readonly Sprite Field = Sprite.Sliced(
        "Field",
        new(48, 48),
        20,
        1,
        p =>
            p.Fill(Box(0, 0, 48, 48, 16), Palette.Ink)
                .Fill(Box(3, 3, 42, 42, 13), Color.Hex(0xD5DEF0))
                .Fill(Box(3, 7, 42, 38, 13), Color.White)
    );

    /// <summary>A key of the keyboard.</summary>
    public static readonly Sprite KeyCap = Sprite.Sliced(
        "Key cap",
        new(32, 32),
        13,
        1,
        p =>
            p.Fill(Box(0, 0, 32, 32, 9), Palette.Ink)
                .Fill(Box(2, 2, 28, 28, 7), Color.Hex(0xAAB6D9))
                .Fill(Box(2, 2, 28, 24, 7), Color.White)
    );

    private static Sprite RoundedBy(float radius)
    {
        var side = 2 * radius + 4;
        return Sprite.Sliced(
            "Rounded",
            new(side, side),
            radius,
            1,
            p => p.Fill(Box(0, 0, side, side, radius), Color.White)
        );
    }
}
