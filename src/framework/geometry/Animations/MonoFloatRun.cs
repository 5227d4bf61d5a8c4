namespace Corvane.MonoAnim;

/// <summary>Sends a number that runs from one value to another to whatever is bound to it.</summary>
public class MonoFloatRun : AMonoTweenAnim<MonoFloatRun.FloatRunConfig>
{
    public float LatestValue { get; private set; }

    public void SetValue(float value)
    {
        LatestValue = value;
        AnimConfig.onValue.Invoke(value);
    }

    protected override void DoRun() => RunNumber(AnimConfig.start, AnimConfig.end, SetValue);

    protected override void DoRevert()
    {
        base.DoRevert();
        SetValue(AnimConfig.start);
    }

    /// <summary>The two numbers, and who is told.</summary>
    public class FloatRunConfig : ConfigAnim
    {
        public float start;
        public float end = 1;
        public FloatEvent onValue = new();
    }
}
