namespace Dunegale.Platform.Input;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

/// <summary>This frame's keys and touches; the mouse is a finger while its button is down.</summary>
public static class Input
{
    public static InputDevices Devices => State.Devices;
    public static IReadOnlyList<Touch> Touches => State.Touches;
    public static Vec2 MousePosition => State.MousePosition;
    public static bool MouseHeld => State.Mouse.Held;
    public static bool MousePressed => State.Mouse.Pressed;
    public static bool MouseReleased => State.Mouse.Released;
    public static float Wheel => State.Wheel;
    public static string Typed => State.Typed;

    /// <summary>WASD and the arrows, each axis -1, 0 or 1.</summary>
    public static Vec2 MoveAxes =>
        new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    private static Snapshot State => Engine.Local<Snapshot>();

    public static bool IsHeld(Key key) => State.Keys[(int)key].Held;

    public static bool WasPressed(Key key) => State.Keys[(int)key].Pressed;

    public static bool WasReleased(Key key) => State.Keys[(int)key].Released;

    /// <summary>Hides this frame's press from later readers, so that one press is one action.</summary>
    public static void Consume(Key key) => State.Keys[(int)key].Pressed = false;

    /// <summary>Adds a finger for this frame, as the keys that work a stick do.</summary>
    public static void AddTouch(Touch touch) => State.Touches.Add(touch);

    internal static void BeginFrame() => State.Read();

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private record struct Button(bool Held, bool Pressed, bool Released)
    {
        public readonly Button Next(bool down) => new(down, down && !Held, !down && Held);
    }

    private sealed class Snapshot
    {
        public readonly InputDevices Devices = new();
        public readonly Button[] Keys = new Button[Enum.GetValues<Key>().Length];
        public readonly List<Touch> Touches = [];
        public Button Mouse;
        public Vec2 MousePosition;
        public float Wheel;
        public string Typed = "";

        public void Read()
        {
            Vec2? changedAt = Devices.TakeChanges();
            for (int i = 0; i < Keys.Length; i++)
                Keys[i] = Keys[i].Next(Devices[(Key)i]);
            (Wheel, Devices.Wheel) = (Devices.Wheel, 0);
            (Typed, Devices.Typed) = (Devices.Typed, "");
            Mouse = Mouse.Next(Devices.MouseButton);
            // A press or release counts where it happened, though the mouse may have moved on since.
            Vec2 position = changedAt ?? Devices.MousePosition;
            Vec2 delta = Mouse.Pressed ? Vec2.Zero : position - MousePosition;
            MousePosition = position;

            Touches.Clear();
            if (!Mouse.Held && !Mouse.Released)
                return;
            TouchPhase phase =
                Mouse.Pressed ? TouchPhase.Began
                : Mouse.Released ? TouchPhase.Ended
                : delta == Vec2.Zero ? TouchPhase.Stationary
                : TouchPhase.Moved;
            Touches.Add(new(Touch.MouseFinger, phase, MousePosition, delta));
        }
    }
}
