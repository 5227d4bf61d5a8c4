using Raylib_cs;

namespace Dunegale.Desktop;

/// <summary>Reports the real keyboard and mouse to the engine.</summary>
internal static class WindowInput
{
    private static readonly (Key Key, KeyboardKey Real)[] _keys =
    [
        // Most keys have the same name on both sides.
        .. Enum.GetValues<Key>()
            .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
        .. Enumerable.Range(0, 10).Select(digit => (Key.Digit0 + digit, KeyboardKey.Zero + digit)),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Shift, KeyboardKey.LeftShift),
        (Key.Shift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl),
        (Key.Control, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt),
        (Key.Alt, KeyboardKey.RightAlt),
    ];

    public static void Read(InputDevices devices)
    {
        devices.ReleaseAll();
        foreach (var (key, real) in _keys)
            devices[key] |= Raylib.IsKeyDown(real);
        // A tap shorter than a frame is no longer down, but it is still in the queue.
        for (int tapped; (tapped = Raylib.GetKeyPressed()) != 0; )
            foreach (var (key, real) in _keys)
                devices[key] |= real == (KeyboardKey)tapped;
        for (int letter; (letter = Raylib.GetCharPressed()) != 0; )
            devices.Typed += char.ConvertFromUtf32(letter);

        var fromTop =
            (Vec2)Raylib.GetMousePosition()
            / new Vec2(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
        devices.MousePosition = new Vec2(fromTop.X, 1 - fromTop.Y) * Screen.Size;
        devices.MouseButton = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Right);
        devices.Wheel += Raylib.GetMouseWheelMove();
    }
}
