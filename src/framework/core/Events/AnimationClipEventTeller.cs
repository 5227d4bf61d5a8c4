/*
 * Receives clip events through the subscription that its base class holds while the component is
 * enabled, and passes them on by kind of argument. A clip event's name must equal that of a public
 * method here, so renaming such a method also changes the name that clips must use.
 */
namespace Corvane;

/// <summary>Turns clip events into bound events, one for each kind of argument.</summary>
public class AnimationClipEventTeller : AClipEventCatcher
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

    protected override void OnClipEvent(ClipEvent clipEvent)
    {
        switch (clipEvent.Name)
        {
            case nameof(OnEvent):
                OnEvent();
                break;
            case nameof(OnFloat):
                // The argument's type is checked, not converted: an int 1 throws here, inside the
                // guard that the base class puts around this call.
                OnFloat(Argument<float>(clipEvent));
                break;
            case nameof(OnInt):
                OnInt(Argument<int>(clipEvent));
                break;
            case nameof(OnString):
                OnString(Argument<string>(clipEvent));
                break;
            case nameof(OnObject):
                // A null argument throws as well, so a clip can't send null, though a direct call
                // to OnObject can.
                OnObject(Argument<EngineObject>(clipEvent));
                break;
        }
    }

    /// <inheritdoc/>
    public class FloatEvent : Corvane.FloatEvent;

    /// <inheritdoc/>
    public class IntEvent : Corvane.IntEvent;

    /// <inheritdoc/>
    public class StringEvent : Corvane.StringEvent;

    /// <inheritdoc/>
    public class ObjectEvent : Corvane.ObjectEvent;
}
