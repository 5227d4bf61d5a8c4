namespace Corvane;

/// <summary>Destroys its object on waking, unless this is a debug build.</summary>
public class DebugOnly : Component
{
    protected override void OnWake()
    {
        if (!App.IsDebugBuild)
            SceneObject.DestroyNow();
    }
}

/// <summary>Lists objects that depend on this one, for tools to warn about.</summary>
public class ObjectLinkWarner : Component
{
    public List<EngineObject> links = [];
}

/// <summary>Marks an object that tools should not find in a running game.</summary>
public class ShouldNotHaveInPlay : Component;
