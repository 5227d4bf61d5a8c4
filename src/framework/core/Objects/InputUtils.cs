/*
 * Forwards key queries to Input, and treats a held mouse and one or more touches as the same
 * press.
 */
namespace Corvane;

/// <summary>This frame's pointer and keys.</summary>
public static class InputUtils
{
    public static bool IsPressing => Input.MouseHeld || Input.Touches.Count > 0;

    public static bool GetKey(Key key) => Input.IsHeld(key);

    public static bool GetKeyDown(Key key) => Input.WasPressed(key);

    public static bool GetKeyUp(Key key) => Input.WasReleased(key);
}
