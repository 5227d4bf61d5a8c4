namespace Dunegale.Platform;

/// <summary>What the application is, and what it asks of its host.</summary>
public static class App
{
#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static string Name
    {
        get => State.Name;
        set => State.Name = value;
    }
    public static string Identifier
    {
        get => State.Identifier;
        set => State.Identifier = value;
    }
    public static string Version
    {
        get => State.Version;
        set => State.Version = value;
    }
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }
    public static string DataFolder => Engine.Current.Host.DataFolder;
    public static bool HasWindow => Engine.Current.Host.HasWindow;
    public static bool QuitRequested => State.QuitRequested;

    private static AppState State => Engine.Local<AppState>();

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => State.QuitRequested = true;

    private sealed class AppState
    {
        public string Name = "";
        public string Identifier = "";
        public string Version = "1.0";
        public int TargetFrameRate = 60;
        public bool QuitRequested;
    }
}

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
