namespace Corvane;

/// <summary>Turns the clip events of its object's animator, which arrive as texts, and other calls into bound events.</summary>
public class EventCatcherAnimation : Component
{
    public AnimEvtStr stringEvents = new();
    public AnimEvtFl floatEvents = new();
    public AnimEvtStrFl stringFloatEvents = new();

    public void AnimEventString(string s) => stringEvents.Invoke(s);

    public void AnimEventFloat(float f) => floatEvents.Invoke(f);

    public void AnimEventStringFloat(string s, float f) => stringFloatEvents.Invoke((s, f));

    protected override void OnEnable() => Get<Animator>()?.EventReached += AnimEventString;

    protected override void OnDisable() => Get<Animator>()?.EventReached -= AnimEventString;

    /// <summary>A bound event that carries a text.</summary>
    public class AnimEvtStr : BoundEvent<string>;

    /// <summary>A bound event that carries a number.</summary>
    public class AnimEvtFl : BoundEvent<float>;

    /// <summary>A bound event that carries a text and a number.</summary>
    public class AnimEvtStrFl : BoundEvent<(string Text, float Number)>;
}
