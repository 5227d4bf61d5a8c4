namespace Corvane;

/// <summary>Turns clip events with a text, a number or both into bound events.</summary>
public class EventCatcherAnimation : AClipEventCatcher
{
    public AnimEvtStr stringEvents = new();
    public AnimEvtFl floatEvents = new();
    public AnimEvtStrFl stringFloatEvents = new();

    public void AnimEventString(string s) => stringEvents.Invoke(s);

    public void AnimEventFloat(float f) => floatEvents.Invoke(f);

    public void AnimEventStringFloat(string s, float f) => stringFloatEvents.Invoke((s, f));

    protected override void OnClipEvent(ClipEvent clipEvent)
    {
        switch (clipEvent.Name)
        {
            case nameof(AnimEventString):
                AnimEventString(Argument<string>(clipEvent));
                break;
            case nameof(AnimEventFloat):
                AnimEventFloat(Argument<float>(clipEvent));
                break;
            case nameof(AnimEventStringFloat):
                AnimEventStringFloat(Argument<string>(clipEvent), Argument<float>(clipEvent, 1));
                break;
        }
    }

    /// <summary>A bound event that carries a text.</summary>
    public class AnimEvtStr : BoundEvent<string>;

    /// <summary>A bound event that carries a number.</summary>
    public class AnimEvtFl : BoundEvent<float>;

    /// <summary>A bound event that carries a text and a number.</summary>
    public class AnimEvtStrFl : BoundEvent<(string Text, float Number)>;
}
