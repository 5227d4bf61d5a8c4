namespace Corvane;

/// <summary>The objects that the framework makes for itself: kept across scenes, and made anew if destroyed.</summary>
internal static class HiddenHosts
{
    public static T? Find<T>(string name)
        where T : Component =>
        Engine.Local<ByName>().GetValueOrDefault(name) is T { IsDestroyed: false } host ? host : null;

    public static T Get<T>(string name, string label)
        where T : Component, new()
    {
        if (Find<T>(name) is { } existing)
            return existing;

        var go = DummyMono.Create(name, label).SceneObject;
        go.Visibility = ObjectVisibility.Hidden;
        go.KeepAcrossScenes();
        return (T)(Engine.Local<ByName>()[name] = go.GetOrAddComponent<T>());
    }

    private sealed class ByName : Dictionary<string, Component>;
}
