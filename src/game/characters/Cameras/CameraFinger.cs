namespace Dunegale.Game;

/// <summary>Picks the finger that turns the camera: a lone one, or, of two, the one on the right half of the screen.</summary>
internal sealed class CameraFinger
{
    private const int NoFinger = -1;

    private int movingFingerId = NoFinger;
    private Touch touch1;
    private Touch touch2;

    private bool hasMoveCam => movingFingerId != NoFinger;

    /// <summary>This frame's drag, if a finger is turning the camera.</summary>
    public Vec2? Drag()
    {
        var (count, lone) = ReadTouches();
        return count switch
        {
            1 => lone.Delta,
            2 => DragOfTwo(),
            _ => null,
        };
    }

    public void LetGo() => movingFingerId = NoFinger;

    public void ClearTouches() => (touch1, touch2) = (default, default);

    private Vec2? DragOfTwo()
    {
        if (!hasMoveCam && (touch1.Phase == TouchPhase.Began || touch2.Phase == TouchPhase.Began))
            movingFingerId =
                IsOnTheRight(touch1) ? touch1.FingerId
                : IsOnTheRight(touch2) ? touch2.FingerId
                : NoFinger;

        Touch chosen = touch1.FingerId == movingFingerId ? touch1 : touch2;
        if (chosen.FingerId != movingFingerId)
            return null;
        if (touch1.IsOver || touch2.IsOver)
            LetGo();
        return chosen.Phase == TouchPhase.Moved ? chosen.Delta : null;
    }

    /// <summary>Counts the touches down; the two of a frame with exactly two are kept until the next such frame.</summary>
    private (int Count, Touch First) ReadTouches()
    {
        int count = 0;
        Touch first = default,
            second = default;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            // The keys are not on the screen, so they leave both halves of it to the mouse.
            if (Input.Touches[i].FingerId == Touch.KeyFinger)
                continue;
            if (count++ == 0)
                first = Input.Touches[i];
            else
                second = Input.Touches[i];
        }
        if (count == 2)
            (touch1, touch2) = (first, second);
        return (count, first);
    }

    private static bool IsOnTheRight(Touch touch) => touch.Position.X > Screen.Width / 2;
}
