namespace Dunegale.Content;

// Controls that hold a value.
public static partial class UiKit
{
    private const float CaretGap = 6;

    /// <summary>A field for one line of text; 420 by 68 until it is sized.</summary>
    public static UiTextInput TextInput(this Component parent, string placeholder, int maxLength)
    {
        var field = parent.Image(UiSprites.Field).Called("Text input").Sized(420, 68).Blocking();
        var hint = field.Note(placeholder, 28).Tinted(Palette.FadedInk.WithAlpha(0.6f));
        var label = field.Note("", 34).Literal().Stretched(new(18, 0));
        label.Wraps = false;
        var caret = label.Sheet(UiTone.Blue.Face).Called("Caret").Sized(3, 38);
        return field.With(
            new UiTextInput
            {
                Label = label,
                Placeholder = hint,
                Caret = caret,
                // Past the last letter's outline, with a hair of air.
                CaretGap = CaretGap,
                MaxLength = maxLength,
            }
        );
    }

    /// <summary>A box that is ticked while it is on.</summary>
    public static UiToggle TickBox(this Component parent, float size = 52)
    {
        var box = parent.Image(UiSprites.Field).Called("Tick box").Sized(size, size).Blocking();
        return box.With(new UiToggle { Mark = box.Icon(Icons.Tick, size).Tinted(UiTone.Green.Light).SceneObject });
    }

    /// <summary>A drop-down list, which needs 250 units of room below it; 360 by 60 until it is sized.</summary>
    public static UiDropdown Dropdown(this Component parent, IEnumerable<string> options)
    {
        var field = parent.Image(UiSprites.Field).Called("Dropdown").Sized(360, 60).Blocking();
        var caption = field.Note("").Aligned(Anchor.Left).Stretched(new(18, 0, 52, 0));
        field.Icon(Icons.ArrowDown, 32).At(Anchor.Right, -14);

        var list = field.Area("Options").AlongBottom(246, -250).Hidden();
        list.With(new UiCanvas { SortOrder = UiOrder.Messages - 1 });
        var outside = list.Sheet(Color.Clear).Called("Outside").Sized(9000, 9000).AsButton();
        var rows = list.Image(UiSprites.Field).ScrollColumn(4).Stretched(4);
        var row = rows.Content.Well().Called("Option").Sized(316, 44).AsButton().Hidden();
        row.Note("", 24);

        var dropdown = field.With(
            new UiDropdown
            {
                Options = [.. options],
                Caption = caption,
                List = list.SceneObject,
                Row = row,
                Feedback = 0,
            }
        );
        outside.Calls(dropdown.Close).WithKey(Key.Escape, showsKey: false).Feedback = 0;
        return dropdown;
    }
}
