namespace Dunegale.Platform.Input;

using Dunegale.Platform.Maths;

/// <summary>The keyboard and mouse as the host, or a script, last reported them; the next frame reads them.</summary>
public sealed class InputDevices
{
    private readonly bool[] _keys = new bool[Enum.GetValues<Key>().Length];
    private readonly Queue<Change> _changes = [];
    private readonly bool[] _changedThisFrame = new bool[Enum.GetValues<Key>().Length + 1];

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vec2 MousePosition { get; set; }
    public bool MouseButton { get; set; }

    /// <summary>Notches turned since the last frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>Characters typed since the last frame.</summary>
    public string Typed { get; set; } = "";

    public bool this[Key key]
    {
        get => _keys[(int)key];
        set => _keys[(int)key] = value;
    }

    private int MouseSlot => _keys.Length;

    public void ReleaseAll()
    {
        Array.Clear(_keys);
        MouseButton = false;
        _changes.Clear();
    }

    /// <summary>
    /// Tells of a key going down or up at the moment it happened. A host that hears of every change reports them
    /// here rather than setting the state, so that a tap that begins and ends between two frames is still a press in
    /// one frame and a release in the next.
    /// </summary>
    public void Report(Key key, bool down) => _changes.Enqueue(new((int)key, down, default));

    /// <summary>Tells of the mouse button going down or up, at the place where it did.</summary>
    public void ReportMouseButton(bool down, Vec2 at) => _changes.Enqueue(new(MouseSlot, down, at));

    /// <summary>
    /// Applies the reported changes in order, up to the second change of any one button, which waits with all after it
    /// for the next frame. Gives where the mouse button last changed, if it did.
    /// </summary>
    internal Vec2? TakeChanges()
    {
        Array.Clear(_changedThisFrame);
        Vec2? mouseAt = null;
        while (_changes.TryPeek(out Change change) && !_changedThisFrame[change.Button])
        {
            _changes.Dequeue();
            if (change.Button == MouseSlot)
            {
                // A change that restates the state, as after a focus loss, is no edge and takes no frame.
                if (MouseButton == change.Down)
                    continue;
                MouseButton = change.Down;
                mouseAt = change.At;
            }
            else
            {
                if (_keys[change.Button] == change.Down)
                    continue;
                _keys[change.Button] = change.Down;
            }
            _changedThisFrame[change.Button] = true;
        }
        return mouseAt;
    }

    private readonly record struct Change(int Button, bool Down, Vec2 At);
}
