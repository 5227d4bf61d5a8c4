namespace Corvane.MonoAnim;

/// <summary>Sends a colour that runs from one value to another to whatever is bound to it.</summary>
public class MonoColorRun : AMonoTweenAnim<MonoColorRun.ColorRunConfig>
{
    public Color LatestValue { get; private set; }

    public void SetValue(float f) => SetValue(Color.Lerp(AnimConfig.start, AnimConfig.end, f));

    public void SetValue(Color value)
    {
        LatestValue = value;
        AnimConfig.onValue.Invoke(value);
    }

    protected override void DoRun() => RunNumber(0, 1, SetValue);

    protected override void DoRevert()
    {
        base.DoRevert();
        SetValue(AnimConfig.start);
    }

    /// <summary>The two colours, and who is told.</summary>
    public class ColorRunConfig : ConfigAnim
    {
        public Color start = Color.White;
        public Color end = Color.Black;
        public ColorEvent onValue = new();
    }
}
