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
    public Vec2? Drag() =>
        ReadTouches() switch
        {
            1 => touch1.Delta,
            2 => DragOfTwo(),
            _ => null,
        };

    public void LetGo() => movingFingerId = NoFinger;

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

    private int ReadTouches()
    {
        int count = 0;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            // The keys are not on the screen, so they leave both halves of it to the mouse.
            if (Input.Touches[i].FingerId == Touch.KeyFinger)
                continue;
            if (count++ == 0)
                touch1 = Input.Touches[i];
            else
                touch2 = Input.Touches[i];
        }
        return count;
    }

    private static bool IsOnTheRight(Touch touch) => touch.Position.X > Screen.Width / 2;
}
