namespace Dunegale.Platform.Hosting;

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

    private static AppState State => Engine.Local<AppState>();

    private sealed class AppState
    {
        public string Name = "";
        public string Identifier = "";
        public string Version = "1.0";
        public int TargetFrameRate = 60;
    }
}
