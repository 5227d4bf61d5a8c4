/*
 * Drains SDL's event queue and passes on what the devices need, in the engine's own keys and
 * coordinates. Read takes each event in turn: a request to close only sets CloseRequested, and the
 * rest goes to Tell, which hands keys to TellKey and buttons to TellButton. Both remember what is
 * physically held, in _down and _buttons, so that two physical keys or buttons with one meaning
 * give one press and one release.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dunegale.Desktop;

/// <summary>Reports the real keyboard and mouse to the engine, every press and release in the order they came.</summary>
internal sealed unsafe class WindowInput
{
    /// <summary>
    /// Several scancodes may lead to one key, but each scancode leads to one key only.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> _keys = Map();

    // A key that two physical keys press (either Shift) is down while either is.
    private readonly HashSet<SDL_Scancode> _down = [];
    /// <summary>
    /// The left and right buttons now held; any other button leaves this unchanged.
    /// </summary>
    private SDL_MouseButtonFlags _buttons;

    /// <summary>
    /// Stays true once set, since nothing here takes it back.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Empties the window's queue of events, telling the devices of each, when there are devices to tell.</summary>
    public void Read(SDL_Window* window, InputDevices? devices)
    {
        SDL_Event happened;
        // Runs until the queue is empty. Without devices the events are still taken out and
        // dropped, so they do not turn up in a later call.
        while (SDL_PollEvent(&happened))
        {
            var type = (SDL_EventType)happened.type;
            if (type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                CloseRequested = true;
            else if (devices != null)
                Tell(devices, window, type, happened);
        }
    }

    private void Tell(InputDevices devices, SDL_Window* window, SDL_EventType type, in SDL_Event happened)
    {
        switch (type)
        {
            // The condition holds for both kinds of event: a repeat sent while a key is held is no
            // new press. Repeated letters still arrive as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                TellKey(devices, happened.key.scancode, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Appended, because several text events can come in one call of Read.
                devices.Typed += Marshal.PtrToStringUTF8((nint)happened.text.text);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                devices.MousePosition = ToScreen(window, happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TellButton(devices, window, happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                float notches = happened.wheel.y;
                // A flipped wheel reports the opposite sign, so it is turned back: -1 flipped
                // counts as 1.
                devices.Wheel +=
                    happened.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -notches : notches;
                break;
        }
    }

    private void TellKey(InputDevices devices, SDL_Scancode code, bool down)
    {
        if (!_keys.TryGetValue(code, out Key key))
            return;
        // Taken before the set changes, so that only a change of the key as a whole is reported.
        // Left Shift down reports a press; right Shift down and left Shift up report nothing;
        // right Shift up reports the release.
        bool wasDown = IsDown(key);
        if (down)
            _down.Add(code);
        else
            _down.Remove(code);
        if (IsDown(key) != wasDown)
            devices.Report(key, !wasDown);
    }

    /// <summary>
    /// The look-up in _keys cannot fail, because TellKey adds a scancode to _down only after
    /// finding it there.
    /// </summary>
    private bool IsDown(Key key)
    {
        foreach (SDL_Scancode code in _down)
            if (_keys[code] == key)
                return true;
        return false;
    }

    /// <summary>Either button plays the finger.</summary>
    private void TellButton(InputDevices devices, SDL_Window* window, in SDL_MouseButtonEvent button)
    {
        SDL_MouseButtonFlags mask = button.button switch
        {
            SDL_BUTTON_LEFT => SDL_MouseButtonFlags.SDL_BUTTON_LMASK,
            SDL_BUTTON_RIGHT => SDL_MouseButtonFlags.SDL_BUTTON_RMASK,
            _ => 0,
        };
        if (mask == 0)
            return;
        // The same rule as for keys: with the left button held, pressing and releasing the right
        // one reports nothing, and the release comes when the last of the two goes up.
        bool wasDown = _buttons != 0;
        _buttons = button.down ? _buttons | mask : _buttons & ~mask;
        Vec2 at = ToScreen(window, button.x, button.y);
        // Moved before the report, so that the position is already that of the click when the
        // button changes.
        devices.MousePosition = at;
        if ((_buttons != 0) != wasDown)
            devices.ReportMouseButton(!wasDown, at);
    }

    /// <summary>From the window's points, counted from the top, to the engine's pixels, counted from the bottom.</summary>
    private static Vec2 ToScreen(SDL_Window* window, float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        // A share of the window from 0 to 1, with at least 1 as divisor so that a window of no
        // size does not divide by zero. In a window of 800 by 600 the point (200, 150) gives
        // (0.25, 0.25), which is (0.25, 0.75) from the bottom, and is then scaled to Screen.Size.
        var fromTop = new Vec2(x, y) / new Vec2(Math.Max(width, 1), Math.Max(height, 1));
        return new Vec2(fromTop.X, 1 - fromTop.Y) * Screen.Size;
    }

    /// <summary>
    /// Builds the table in order of precedence: the pairs written out, then the digits, then the
    /// keys matched by name, which are added only where the scancode has no entry yet.
    /// </summary>
    private static Dictionary<SDL_Scancode, Key> Map()
    {
        Dictionary<SDL_Scancode, Key> keys = new()
        {
            [SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0,
            [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.Shift,
            [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.Shift,
            [SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.Control,
            [SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.Control,
            [SDL_Scancode.SDL_SCANCODE_LALT] = Key.Alt,
            [SDL_Scancode.SDL_SCANCODE_RALT] = Key.Alt,
        };
        // SDL numbers its digits 1 to 9 in a row with 0 after them, while Key counts up from
        // Digit0, so 0 stands in the list above. For 3 this pairs SDL_SCANCODE_1 + 2 with Digit0 +
        // 3.
        for (int digit = 1; digit <= 9; digit++)
            keys[SDL_Scancode.SDL_SCANCODE_1 + digit - 1] = Key.Digit0 + digit;
        // The other keys have the same name on both sides.
        foreach (Key key in Enum.GetValues<Key>())
            if (Enum.TryParse($"SDL_SCANCODE_{key.ToString().ToUpperInvariant()}", out SDL_Scancode code))
                keys.TryAdd(code, key);
        return keys;
    }
}
