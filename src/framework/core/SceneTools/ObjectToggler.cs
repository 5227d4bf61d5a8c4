namespace Corvane;

/// <summary>Switches a list of objects and components on, off or over.</summary>
public class ObjectToggler : Component
{
    public bool initOnAwake;
    public bool initOnEnable;
    public Bool3 initValue;
    public bool toggleOnEnable;
    public List<EngineObject?> objects = [];

    public void Toggle() => DoToggle(null);

    public void SetAll(bool b) => DoToggle(b);

    public void SetInit()
    {
        if (!initValue.IsNone)
            SetAll(initValue.IsTrue);
    }

    /// <summary>Without a value, each object is switched to the opposite of its own setting.</summary>
    public void DoToggle(bool? b)
    {
        foreach (var target in objects.Where(target => target != null))
        {
            if (target is SceneObject go)
                go.SetActive(b ?? !go.ActiveSelf);
            else if (target is Dunegale.Platform.Scenes.Transform)
                Log.Error($"{target} does not have enabled property", target);
            else if (target is Component component)
                component.Enabled = b ?? !component.Enabled;
            else
                Log.Error($"{target} can not be toggled", target);
        }
    }

    protected override void OnWake()
    {
        if (initOnAwake)
            SetInit();
    }

    protected override void OnEnable()
    {
        if (initOnEnable)
            SetInit();
        if (toggleOnEnable)
            Toggle();
    }
}
