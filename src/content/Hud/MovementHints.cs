namespace Dunegale.Content;

/// <summary>The three hints of the first lesson, each beside the control it is about.</summary>
internal static class MovementHints
{
    public static TutorialMoveControlView Build(UiRect layer, Vec2 stickCentre, Vec2 jumpCentre)
    {
        var move = Hint(layer, "Move", 250).CentredAt(Anchor.BottomLeft, stickCentre.X, stickCentre.Y + 160);
        var keys = Keys(move);
        foreach (var key in (string[])["W", "A", "S", "D"])
            keys.KeyCap(key, 42);
        Point(move);

        var jump = Hint(layer, "Jump", 190).CentredAt(Anchor.BottomRight, jumpCentre.X, jumpCentre.Y + 158);
        Keys(jump).KeyCap("Space", 42);
        Point(jump);

        var look = layer.Area("Look hint").Sized(300, 200).CentredAt(new Vec2(0.7f, 0.5f), 0, 10).Hidden();
        look.Icon(Icons.Mouse, 84)
            .With(
                new HandMove
                {
                    width = 90,
                    height = 44,
                    duration = 3,
                    offset = new(0, 36),
                }
            );
        look.Card(UiTone.Blue).AlongBottom(60).Label("Drag to look around", 26).Stretched(new(12, 0, 12, 7));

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
        hint.Icon(Icons.ArrowDown, 44).Tinted(UiColors.Highlight).CentredAt(Anchor.Bottom, 0, -10).Pulsing(0.12f);
}
