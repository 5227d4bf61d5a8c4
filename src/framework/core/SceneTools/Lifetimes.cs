namespace Corvane;

/// <summary>Destroys the children of its object when told to, or on waking.</summary>
public class SelfClearer : Component
{
    public bool clearOnAwake;

    public void Clear() => SceneObject.DestroyAllChildren();

    protected override void OnWake()
    {
        if (clearOnAwake)
            Clear();
    }
}

/// <summary>Destroys its object when told to, or on starting.</summary>
public class SelfDestroyer : Component
{
    public bool destroyOnStart;

    /// <summary>The whole object goes, at the end of the frame, and not just this component.</summary>
    public void Destroy() => SceneObject.Destroy();

    protected override void OnStart()
    {
        if (destroyOnStart)
            Destroy();
    }
}

/// <summary>Destroys its object in the first frame in which that has no children.</summary>
public class DestroyWhenEmpty : Component
{
    protected override void OnUpdate()
    {
        if (Transform.ChildCount == 0)
            SceneObject.DestroyNow();
    }
}

/// <summary>Keeps its object across scene loads, without looking for other copies of it.</summary>
public class DontDestroyOnLoadSingle : Component
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();
}

/// <summary>Deactivates its object on waking.</summary>
public class InactiveIngame : Component
{
    protected override void OnWake() => SceneObject.SetActive(false);
}
