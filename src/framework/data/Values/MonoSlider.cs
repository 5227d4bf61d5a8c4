namespace Corvane.DataArchitecture;

/// <summary>A float that is kept as a position, from 0 to 1, along a range; it never leaves the range.</summary>
public class MonoSlider : MonoFloat
{
    [Stored]
    protected internal RangeFloat range;

    [Stored]
    protected internal float slider;

    public override float Value
    {
        get => range.Lerp(slider);
        set
        {
            slider = range.InverseLerp(value);
            base.Value = value;
        }
    }

    public RangeFloat Range
    {
        get => range;
        set
        {
            range = value;
            Slider = slider;
        }
    }

    public float Slider
    {
        get => slider;
        set
        {
            // Going by way of the value would round the position, and a chaser would never quite arrive.
            slider = range.a == range.b ? 0 : Maths.Clamp01(value);
            base.Value = Value;
        }
    }
}
