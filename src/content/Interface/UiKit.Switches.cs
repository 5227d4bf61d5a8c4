/*
 * Builds two controls from the kit's pictures, icons and labels, then adds a ToggleButton or
 * TabButton to the root object and hands it those pieces. Neither method picks a starting state;
 * both looks of each control are handed over together.
 */
namespace Dunegale.Content;

// The game's own two-state controls.
public static partial class UiKit
{
    /// <summary>An on/off switch of 124 by 56, whose click calls a method.</summary>
    public static ToggleButton Switch(this Component parent, Action onClick)
    {
        var track = parent.Image(UiTone.Green.Button).Called("Switch").Sized(124, 56);
        track.AsButton().Calls(onClick);
        // At 70 on a track 56 high, the knob stands out 7 units above and below.
        var knob = track.Icon(UiTone.Cream.Disc, 70);
        // The sprite arrays run in step: entry 0 is green with Done, entry 1 slate with Close.
        return track.With(
            new ToggleButton
            {
                _background = track,
                _handle = knob.Rect,
                _handleImage = knob,
                _iconImage = knob.Icon(Icons.Done, 38).At(Anchor.Centre, 0, 3),
                _bgSprites = [UiTone.Green.Button, UiTone.Slate.Button],
                _handleSprites = [UiTone.Cream.Disc, UiTone.Cream.Disc],
                _iconSprites = [Icons.Done, Icons.Close],
            }
        );
    }

    /// <summary>A tab's header, which lights up while its tab is chosen; 220 by 64 until it is sized.</summary>
    public static TabButton Tab(this Component parent, string text, Sprite icon)
    {
        var button = parent.Sheet(Color.Clear).Called(text).Sized(220, 64).AsButton();
        var (idle, chosen) = (button.Image(UiTone.Slate.Button), button.Image(UiTone.Yellow.Button));
        var face = button.Row(8).Stretched(_buttonFace);
        var picture = face.Icon(icon, 42);
        // A row's children must be sized, and a label covers its parent until then; Snug makes it
        // 26 * 1.2 = 31.2 high.
        face.Label(text, 26).Snug();
        return button.With(
            new TabButton
            {
                _selectButton = button,
                _icon = picture,
                _activeObject = chosen,
                _inactiveObject = idle,
                _inactiveColor = Color.White.Darker(0.15f),
            }
        );
    }
}
