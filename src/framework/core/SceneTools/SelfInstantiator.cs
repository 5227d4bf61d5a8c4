namespace Corvane;

/// <summary>Fills its own object with an instance of a template.</summary>
public class SelfInstantiator : Component
{
    public Template template = null!;
    public bool clearAll = true;
    public bool resetTransform = true;
    public bool onAwake = true;
    public bool onlyOnce = true;
    public bool instanced;

    public void DoInstantiate()
    {
        if (onlyOnce && instanced)
            return;
        if (clearAll)
            SceneObject.DestroyAllChildren();
        var instance = template.Root.Instantiate(Transform);
        if (resetTransform)
            instance.Transform.ResetToIdentity();
        instanced = true;
    }

    protected override void OnWake()
    {
        if (onAwake)
            DoInstantiate();
    }
}
