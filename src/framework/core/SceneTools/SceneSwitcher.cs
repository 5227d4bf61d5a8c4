namespace Corvane;

/// <summary>Whether a scene replaces the loaded one or joins it.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>Loads a scene when told to.</summary>
public class SceneSwitcher : Component
{
    [SceneName]
    public string sceneName = "";
    public SceneLoadMode mode;

    public void Switch()
    {
        if (sceneName == SceneObject.Scene?.Name)
            Log.Error("Trying to load current scene. This will cause infinite loop.", this);
        else if (mode == SceneLoadMode.Single)
            Scenes.Load(sceneName);
        else
            AddToActiveScene();
    }

    private void AddToActiveScene()
    {
        var scene =
            Scenes.Registered.FirstOrDefault(template => template.Name == sceneName)
            ?? throw new ArgumentException($"There is no scene named \"{sceneName}\".");
        foreach (var root in scene.Root.Transform.Children.ToList())
            root.SceneObject.MoveToActiveScene();
    }
}
