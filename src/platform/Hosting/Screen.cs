namespace Dunegale.Platform.Hosting;

using Dunegale.Platform.Maths;

/// <summary>The drawing surface, in pixels from its bottom left corner.</summary>
public static class Screen
{
    /// <summary>Set by the host when its window changes.</summary>
    public static Vec2Int Size
    {
        get => State.Size;
        set => State.Size = value;
    }
    public static int Width => Size.X;
    public static int Height => Size.Y;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Whether the application wants the display kept on.</summary>
    public static bool KeepAwake
    {
        get => State.KeepAwake;
        set => State.KeepAwake = value;
    }

    private static ScreenState State => Engine.Local<ScreenState>();

    private sealed class ScreenState
    {
        public Vec2Int Size = new(1280, 720);
        public bool KeepAwake;
    }
}
