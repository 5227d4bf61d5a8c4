namespace Dunegale.Content;

// Buttons and the keys that press them.
public static partial class UiKit
{
    private const float KeyCapSize = 30;

    private static readonly Insets _buttonFace = new(14, 0, 14, UiTone.LipHeight);

    /// <summary>A button with a caption, and an icon before it if one is given; 260 by 76 until it is sized.</summary>
    public static UiButton Button(
        this Component parent,
        string text,
        UiTone tone,
        Sprite? icon = null,
        float textSize = 32
    )
    {
        var button = parent.Image(tone.Button).Called(text).Sized(260, 76).AsButton();
        if (icon is null)
        {
            button.Label(text, textSize).Stretched(_buttonFace);
            return button;
        }
        var face = button.Row(8).Stretched(_buttonFace);
        face.Icon(icon, textSize * 1.4f);
        face.Label(text, textSize).Snug();
        return button;
    }

    /// <summary>A square button with an icon, named after the icon.</summary>
    public static UiButton IconButton(this Component parent, Sprite icon, UiTone tone, float size = 68)
    {
        var button = parent.Image(tone.Button).Called(icon.Name).Sized(size, size).AsButton();
        button.Icon(icon, size * 0.62f).At(Anchor.Centre, 0, UiTone.LipHeight / 2);
        return button;
    }

    /// <summary>A round button with an icon, named after the icon.</summary>
    public static UiButton RoundButton(this Component parent, Sprite icon, UiTone tone, float size = 96) =>
        parent.RoundButton(icon, tone, size, new UiButton());

    /// <summary>A round button that is a special kind of button.</summary>
    public static T RoundButton<T>(this Component parent, Sprite icon, UiTone tone, float size, T button)
        where T : UiButton
    {
        parent.Image(tone.Disc).Called(icon.Name).Sized(size, size).Blocking().With(button);
        button.Icon(icon, size * 0.58f).At(Anchor.Centre, 0, size * 0.04f);
        return button;
    }

    /// <summary>Makes any picture, such as a card, a button.</summary>
    public static UiButton AsButton(this UiImage image) => image.Blocking().With(new UiButton());

    /// <summary>The label of a button that has a caption.</summary>
    public static UiLabel Caption(this UiButton button) =>
        button.GetInChildren<UiLabel>(includeInactive: true)
        ?? throw new InvalidOperationException($"{button.Name} has no caption.");

    /// <summary>Binds the click to a method of a component.</summary>
    public static T Calls<T>(this T button, Action method)
        where T : UiButton
    {
        button.OnClick.Bind(method);
        return button;
    }

    /// <summary>Lets a key press the button and, unless told not to, shows the key under it.</summary>
    public static T WithKey<T>(this T button, Key key, bool showsKey = true)
        where T : UiButton
    {
        button.With(new KeyShortcut { Key = key });
        if (showsKey)
            button.KeyCap(NameOf(key)).CentredAt(Anchor.Bottom, 0, -2);
        return button;
    }

    /// <summary>A picture of a key of the keyboard.</summary>
    public static UiImage KeyCap(this Component parent, string name, float size = KeyCapSize)
    {
        var cap = parent
            .Image(UiSprites.KeyCap)
            .Called($"Key {name}")
            .Sized(size * (0.64f + 0.36f * name.Length), size);
        cap.Note(name, size * 0.6f).Stretched(new(0, 0, 0, 4));
        return cap;
    }

    public static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            _ => key.ToString(),
        };
}
