namespace Corvane;

/// <summary>Restarts a component or an object by switching it off and on again.</summary>
public class ReEnabler : Component
{
    public Component? targetMono;

    /// <summary>This component's own object when left empty.</summary>
    public SceneObject? targetObject;
    public bool oncePerFrame;

    public long LastReFrame { get; set; }

    public bool ShouldRe() => !oncePerFrame || LastReFrame < Clock.Frame;

    public void PreRe() => LastReFrame = Clock.Frame;

    public void ReEnable()
    {
        if (!TakeTurn() || targetMono == null)
            return;
        targetMono.Enabled = false;
        targetMono.Enabled = true;
    }

    public void ReActive()
    {
        if (!TakeTurn())
            return;
        var target = targetObject != null ? targetObject : SceneObject;
        target.SetActive(false);
        target.SetActive(true);
    }

    public void _ReEnable(object? ignored) => ReEnable();

    public void _ReActive(object? ignored) => ReActive();

    private bool TakeTurn()
    {
        if (!ShouldRe())
            return false;
        PreRe();
        return true;
    }
}
