/*
 * Builds the cards that teach moving, jumping and looking around, and returns them in one view
 * that the caller must still attach. The cards start hidden, and the view receives their scene
 * objects.
 */
namespace Dunegale.Content;

/// <summary>The three hints of the first lesson, each beside the control it is about.</summary>
internal static class MovementHints
{
    public static TutorialMoveControlView Build(UiRect layer, Vec2 stickCentre, Vec2 jumpCentre)
    {
        // The card is 112 high, so its lower edge is at 150 + 160 - 56 = 254, above the stick's
        // top at 235. The arrow hangs across that gap.
        var move = Hint(layer, "Move", 250).CentredAt(Anchor.BottomLeft, stickCentre.X, stickCentre.Y + 160);
        var keys = Keys(move);
        foreach (var key in (string[])["W", "A", "S", "D"])
            keys.KeyCap(key, 42);
        Point(move);

        var jump = Hint(layer, "Jump", 190).CentredAt(Anchor.BottomRight, jumpCentre.X, jumpCentre.Y + 158);
        Keys(jump).KeyCap("Space", 42);
        Point(jump);

        // Looking has no button to point at, so this card gets no arrow. The second size replaces
        // the height of 112 with 140 to make room for the moving mouse.
        var look = Hint(layer, "Drag to look", 210).At(Anchor.Right, -UiKit.Margin, 76).Sized(210, 140);
        look.Icon(Icons.Mouse, 60)
            .With(
                new HandMove
                {
                    width = 56,
                    height = 20,
                    duration = 3,
                    offset = new(0, -16),
                }
            );

        return new TutorialMoveControlView
        {
            _moveJoystick = move.SceneObject,
            _moveCamera = look.SceneObject,
            _pressJump = jump.SceneObject,
        };
    }

    private static UiImage Hint(UiRect layer, string action, float width)
    {
        var card = layer.Card(UiTone.Blue).Called($"{action} hint").Sized(width, 112).Hidden();
        card.Label(action, 30).AlongTop(40, 6);
        return card;
    }

    private static UiStack Keys(UiImage hint) => hint.Row(6).AlongBottom(44, 18);

    private static void Point(UiImage hint) =>
        hint.Icon(Icons.ArrowDown, 44).Tinted(Palette.Highlight).CentredAt(Anchor.Bottom, 0, -10).Pulsing(0.12f);
}
