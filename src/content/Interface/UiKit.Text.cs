namespace Dunegale.Content;

// Labels. They cover their parent until they are sized, and shrink rather than spill out.
public static partial class UiKit
{
    /// <summary>Fourteen pixels in the smallest window that the screens are made for.</summary>
    public const float SmallestText = 18;

    private const float OutlineWidth = 0.09f;

    /// <summary>White text with the dark outline, for buttons, titles and anything over the world.</summary>
    public static UiLabel Label(this Component parent, string text, float size = 28) =>
        parent
            .Area("Label")
            .With(
                new UiLabel
                {
                    Text = text,
                    FontSize = size,
                    SmallestSize = SmallestText,
                    OutlineWidth = OutlineWidth,
                    OutlineColor = Palette.Ink,
                }
            );

    /// <summary>Dark wrapping text, for paper.</summary>
    public static UiLabel Note(this Component parent, string text, float size = 26)
    {
        var note = parent.Label(text, size).Tinted(Palette.Ink).Wrapping();
        note.OutlineWidth = 0;
        return note;
    }

    public static UiLabel Aligned(this UiLabel label, Vec2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static UiLabel Wrapping(this UiLabel label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Shows tags as they are written, as text that a player typed must be.</summary>
    public static UiLabel Literal(this UiLabel label)
    {
        label.HasTags = false;
        return label;
    }

    /// <summary>Makes a one-line label as wide as its text, for a row.</summary>
    public static UiLabel Snug(this UiLabel label)
    {
        label.Wraps = false;
        label.Sized(0, label.FontSize * 1.2f).With(new UiSizeFitter { FitsWidth = true });
        return label;
    }
}
