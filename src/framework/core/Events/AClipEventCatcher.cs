namespace Corvane;

/// <summary>A component whose methods the clips of its object's animator call: <c>At(0.3f).Event("OnFloat", 0.5f)</c>.</summary>
public abstract class AClipEventCatcher : Component
{
    private Animator? _animator;

    /// <summary>Calls the method that the event names. A name it doesn't know may be meant for someone else.</summary>
    protected abstract void OnClipEvent(ClipEvent clipEvent);

    protected override void OnEnable()
    {
        _animator = Get<Animator>();
        _animator?.EventReached += Receive;
    }

    protected override void OnDisable() => _animator?.EventReached -= Receive;

    private protected static T Argument<T>(ClipEvent clipEvent, int index = 0) =>
        clipEvent.Arguments.TryGet(index) is T argument
            ? argument
            : throw new ArgumentException(
                $"Argument {index} of the clip event {clipEvent.Name} is no {typeof(T).Name}."
            );

    // A failure here must not cost the animator the rest of its frame.
    private void Receive(ClipEvent clipEvent) => Log.Guard(() => OnClipEvent(clipEvent), this);
}
