namespace Dunegale.Platform.Input;

using Dunegale.Platform.Maths;

/// <summary>The keyboard and mouse as the host, or a script, last reported them; the next frame reads them.</summary>
public sealed class InputDevices
{
    private readonly bool[] _keys = new bool[Enum.GetValues<Key>().Length];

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

    public void ReleaseAll()
    {
        Array.Clear(_keys);
        MouseButton = false;
    }
}
