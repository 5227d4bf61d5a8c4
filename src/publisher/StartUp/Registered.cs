namespace Dunegale.Publisher;

/// <summary>The one instance of a component in this run.</summary>
internal sealed class Registered<T>
    where T : Component
{
    private T? _instance;

    /// <summary>A true null once the component is destroyed.</summary>
    public static T? Instance
    {
        get => Engine.Local<Registered<T>>()._instance is { IsDestroyed: false } live ? live : null;
        set => Engine.Local<Registered<T>>()._instance = value;
    }

    public static void Keep(T component)
    {
        Instance = component;
        component.SceneObject.KeepAcrossScenes();
    }

    /// <summary>Keeps the first to wake; the object of a later one is destroyed, and the answer is false.</summary>
    public static bool KeepFirst(T component)
    {
        if (Instance == null)
            Keep(component);
        else
            component.SceneObject.Destroy();
        return Instance == component;
    }
}
