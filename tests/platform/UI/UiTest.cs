/*
 * Gives UI tests a canvas, builders for widgets and simulated input. The builders rest on each
 * other: a button is a blocker, and a blocker is a plain rectangle with an image that stops the
 * pointer. The input helpers set the device state and step Host, so each call returns with its
 * effect already seen by a frame.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Input;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.UI;

/// <summary>A canvas, and a player's hands to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Canvas = AddCanvas(0);

    protected UiRect Canvas { get; }

    protected static UiRect AddCanvas(int sortOrder) =>
        new SceneObject().Add(new UiCanvas { SortOrder = sortOrder }).Rect;

    protected static UiRect AddRect(UiRect parent, float width, float height, float x = 0, float y = 0)
    {
        var rect = parent.SceneObject.AddChild("Widget").Add(new UiRect { SizeDelta = new(width, height) });
        rect.AnchoredPosition = new(x, y);
        return rect;
    }

    /// <summary>
    /// The default size is larger than the canvas, so a blocker without measures covers everything
    /// beneath it.
    /// </summary>
    protected static UiRect AddBlocker(
        UiRect parent,
        float width = 5000,
        float height = 5000,
        float x = 0,
        float y = 0
    ) => AddRect(parent, width, height, x, y).SceneObject.Add(new UiImage { BlocksPointer = true }).Rect;

    /// <summary>A button of 100 by 100 that writes its name into a list when clicked.</summary>
    protected static UiButton AddButton(UiRect parent, string name, List<string> clicks, Key key = Key.None)
    {
        var button = AddBlocker(parent, 100, 100).SceneObject.Add<UiButton>();
        button.OnClick.AddListener(() => clicks.Add(name));
        if (key != Key.None)
            button.SceneObject.Add(new KeyShortcut { Key = key });
        return button;
    }

    /// <summary>
    /// The point is given as a fraction of the rectangle, from its lower left corner.
    /// </summary>
    protected static Vec2 MiddleOf(Widget widget) => widget.Rect.ToScreen(Vec2.One / 2);

    protected void Mouse(Vec2 position, bool isDown)
    {
        (Input.Devices.MousePosition, Input.Devices.MouseButton) = (position, isDown);
        Host.Step();
    }

    protected void Click(Vec2 position)
    {
        // The pointer first arrives with the button up, so that the next call is a new press even
        // if the mouse was down before.
        Mouse(position, false);
        Mouse(position, true);
        Mouse(position, false);
    }

    protected void Hold(Key key, bool isDown = true)
    {
        // The key stays down over later steps until a call with false.
        Input.Devices[key] = isDown;
        Host.Step();
    }

    protected void Tap(Key key)
    {
        Hold(key);
        Hold(key, false);
    }
}
