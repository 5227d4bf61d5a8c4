namespace Corvane;

/// <summary>A bound event for each kind of argument. A clip event named "OnEvent" raises the plain one, any other the text one.</summary>
public class AnimationClipEventTeller : Component
{
    public BoundEvent onEvent = new();
    public FloatEvent onFloatEvent = new();
    public IntEvent onIntEvent = new();
    public StringEvent onStringEvent = new();
    public ObjectEvent onObjectEvent = new();

    public void OnEvent() => onEvent.Invoke();

    public void OnFloat(float f) => onFloatEvent.Invoke(f);

    public void OnInt(int i) => onIntEvent.Invoke(i);

    public void OnString(string s) => onStringEvent.Invoke(s);

    public void OnObject(EngineObject? o) => onObjectEvent.Invoke(o);

    protected override void OnEnable() => Get<Animator>()?.EventReached += OnClipEvent;

    protected override void OnDisable() => Get<Animator>()?.EventReached -= OnClipEvent;

    private void OnClipEvent(string name)
    {
        if (name == nameof(OnEvent))
            OnEvent();
        else
            OnString(name);
    }
}
