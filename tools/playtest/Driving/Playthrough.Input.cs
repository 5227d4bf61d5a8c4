namespace Dunegale.Playtest;

public sealed partial class Playthrough
{
    private const int FramesPerPress = 3;

    public InputDevices Devices => Input.Devices;

    public void Press(Key key)
    {
        Devices[key] = true;
        Frames(FramesPerPress);
        Devices[key] = false;
        Frames(1);
    }

    public void Hold(Key key, float seconds)
    {
        Devices[key] = true;
        Wait(seconds);
        Devices[key] = false;
        Frames(1);
    }

    public void Type(string text)
    {
        Devices.Typed += text;
        Frames(1);
    }

    public void ClickAt(Vec2 point) => Drag(point, point, FramesPerPress * HeadlessHost.FrameSeconds);

    public void Drag(Vec2 from, Vec2 to, float seconds = 0.3f)
    {
        Devices.MousePosition = from;
        Frames(1);
        Devices.MouseButton = true;
        Frames(1);
        for (int frame = 1, frames = Maths.CeilToInt(seconds / HeadlessHost.FrameSeconds); frame <= frames; frame++)
        {
            Devices.MousePosition = Vec2.Lerp(from, to, (float)frame / frames);
            Frames(1);
        }
        Devices.MouseButton = false;
        Frames(1);
    }

    /// <summary>Waits until a click would reach the widget, then clicks it.</summary>
    public void Click(Component widget)
    {
        WaitFor($"\"{widget.Transform.Path}\" to be clickable", () => Ui.FindClickPoint(widget) is not null);
        ClickAt(Ui.FindClickPoint(widget)!.Value);
    }

    /// <summary>Clicks the button with this object name or this caption, once one can be reached.</summary>
    public void Click(string button) => Click(WaitFor($"a button \"{button}\"", () => FindButton(button)));

    /// <summary>A button that a click would reach now, by its object name or its caption.</summary>
    public UiButton? FindButton(string nameOrCaption) =>
        Array.Find(
            Scenes.FindAll<UiButton>(),
            button =>
                (
                    button.Name == nameOrCaption
                    || button.GetAllInChildren<UiLabel>().Any(label => label.Text == nameOrCaption)
                ) && Ui.FindClickPoint(button) is not null
        );

    /// <summary>Whether some label on the screen contains the text.</summary>
    public bool Shows(string text) =>
        Scenes.FindAll<UiLabel>().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for an active component of a type, such as a popup.</summary>
    public T WaitFor<T>(float timeout = 15)
        where T : class => WaitFor($"a {typeof(T).Name}", () => Scenes.Find<T>(), timeout);

    public void WaitUntilGone<T>(float timeout = 15)
        where T : class => WaitFor($"the {typeof(T).Name} to go", () => Scenes.Find<T>() is null, timeout);
}
