namespace Corvane;

/// <summary>Hooks for work that must happen around the first scene load. The framework has none to do.</summary>
public static class Initialization
{
    /// <summary>Starts the first scene of the build, between the two hooks.</summary>
    public static void LoadFirstScene()
    {
        OnBeforeSceneLoadRuntimeMethod();
        Scenes.ActiveChanged += AfterLoad;
        Scenes.Load(0);

        static void AfterLoad(Scene previous, Scene loaded)
        {
            Scenes.ActiveChanged -= AfterLoad;
            OnAfterSceneLoadRuntimeMethod();
        }
    }

    public static void OnBeforeSceneLoadRuntimeMethod() { }

    public static void OnAfterSceneLoadRuntimeMethod() { }
}
