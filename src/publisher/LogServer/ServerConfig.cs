/*
 * Holds the configuration decoded from the log server's data, with its listeners, in state
 * obtained from Engine.Local. PallexLog sets CONFIG from the cache on waking and again when a
 * session opens, and raises the event just the second time.
 */
namespace Dunegale.Publisher;

/// <summary>The configuration that the log server hands out with a session.</summary>
public sealed class ServerConfig
{
    /// <summary>
    /// These values stand when the JSON leaves a field out.
    /// </summary>
    public int testInt = 34;
    public string testStr = "hello34";

    public static event Action eventLoadConfigComplete
    {
        add => Engine.Local<State>().LoadComplete += value;
        remove => Engine.Local<State>().LoadComplete -= value;
    }

    public static ServerConfig CONFIG
    {
        get => Engine.Local<State>().Config;
        internal set => Engine.Local<State>().Config = value;
    }

    internal static void RaiseLoadComplete() => Log.Guard(Engine.Local<State>().LoadComplete);

    private sealed class State
    {
        public ServerConfig Config = new();
        public Action? LoadComplete;
    }
}
