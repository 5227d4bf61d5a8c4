namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;

/// <summary>The assets of this run that code finds by name, each built on first use.</summary>
public static class Assets
{
    private static Dictionary<string, Lazy<object>> Named => Engine.Local<Library>().Named;

    public static IEnumerable<string> Names => Named.Keys;

    public static void Register(string name, Func<object> build) => Named[name] = new(build, LazyThreadSafetyMode.None);

    public static T? Load<T>(string name)
        where T : class => Named.GetValueOrDefault(name)?.Value as T;

    /// <summary>
    /// What a builder gives, made once per run. Content shares assets that hold state this way:
    /// <c>static Wallet Coins => Assets.Once(BuildCoins);</c>
    /// </summary>
    public static T Once<T>(Func<T> build)
        where T : class
    {
        Dictionary<Delegate, object> built = Engine.Local<Library>().Built;
        if (!built.TryGetValue(build, out object? asset))
            built[build] = asset = build();
        return (T)asset;
    }

    private sealed class Library
    {
        public Dictionary<string, Lazy<object>> Named { get; } = [];
        public Dictionary<Delegate, object> Built { get; } = [];
    }
}
