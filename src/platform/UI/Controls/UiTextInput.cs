namespace Dunegale.Platform.UI;

using Dunegale.Platform.Input;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>One line of text that the player types; it takes the keyboard when shown or clicked.</summary>
public sealed class UiTextInput : UiControl
{
    private const float BlinkTime = 1;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.05f;

    private float _blinkAge;
    private float _untilRepeat;

    [Stored]
    public UiLabel Label { get; set; } = null!;

    /// <summary>A child of the label, kept at the end of its text.</summary>
    [Stored]
    public UiImage? Caret { get; set; }

    /// <summary>The room between the end of the text, outline and all, and the caret's middle.</summary>
    [Stored]
    public float CaretGap { get; set; }

    /// <summary>Shown while there is no text.</summary>
    [Stored]
    public UiLabel? Placeholder { get; set; }

    [Stored]
    public int MaxLength { get; set; } = 64;

    [Stored]
    public bool FocusesWhenShown { get; set; } = true;

    [Stored]
    public BoundEvent<string> OnChanged { get; private set; } = new();

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Label.Text)
                return;
            Label.Text = value;
            _blinkAge = 0;
            OnChanged.Invoke(Text);
        }
    }

    public bool HasFocus => UiSystem.Current.Focus == this;

    public override void OnPointerDown(PointerData pointer)
    {
        if (IsUsable)
            UiSystem.Current.Focus = this;
    }

    protected override void OnEnable()
    {
        // What the player types is never markup.
        Label.HasTags = false;
        if (FocusesWhenShown)
            UiSystem.Current.Focus = this;
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            UiSystem.Current.Focus = null;
    }

    protected override void OnUpdate()
    {
        if (HasFocus && IsUsable)
            ReadKeys();
        if (Placeholder != null)
            Placeholder.Enabled = Text.Length == 0;
        if (Caret == null)
            return;
        _blinkAge += Clock.UnscaledDelta;
        Caret.Enabled = HasFocus && _blinkAge % BlinkTime < BlinkTime / 2;
        Caret.Transform.LocalPosition = new Vec3(Label.TextEnd + CaretGap, Caret.Transform.LocalPosition.Y, 0);
    }

    private void ReadKeys()
    {
        foreach (var rune in Input.Typed.EnumerateRunes())
        {
            if (rune.Value >= ' ' && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune.ToString();
        }

        var isFresh = Input.WasPressed(Key.Backspace);
        _untilRepeat -= Clock.UnscaledDelta;
        if (!isFresh && !(Input.IsHeld(Key.Backspace) && _untilRepeat <= 0))
            return;
        _untilRepeat = isFresh ? RepeatDelay : RepeatInterval;
        if (Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
    }
}
