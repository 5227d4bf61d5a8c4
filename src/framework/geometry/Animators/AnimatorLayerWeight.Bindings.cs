/*
 * Gives layers 0 to 4 three properties apiece, which forward to GetWeight, SetWeight and
 * TweenWeight with the layer number filled in. One hands the weight to SetWeight, one hands it to
 * TweenWeight, and the switch turns a truth into a tween to 1 or 0.
 */
namespace Corvane;

// A bound event carries one value, so the layer has to be part of the name.
public partial class AnimatorLayerWeight
{
    public float Weight_0
    {
        get => GetWeight(0);
        set => SetWeight(0, value);
    }
    /// <summary>
    /// Shares its getter with Weight_0, so only writing differs between the two.
    /// </summary>
    public float Weight_0_Tween
    {
        get => GetWeight(0);
        set => TweenWeight(0, value);
    }
    /// <summary>
    /// Any weight above 0 reads as true, so the switch does not keep partial weights: 0.3 reads as
    /// true, and writing that true back asks for 1.
    /// </summary>
    public bool Weight_0_Tween_Switch
    {
        get => GetWeight(0) > 0;
        set => TweenWeight(0, value ? 1 : 0);
    }

    public float Weight_1
    {
        get => GetWeight(1);
        set => SetWeight(1, value);
    }
    public float Weight_1_Tween
    {
        get => GetWeight(1);
        set => TweenWeight(1, value);
    }
    public bool Weight_1_Tween_Switch
    {
        get => GetWeight(1) > 0;
        set => TweenWeight(1, value ? 1 : 0);
    }

    public float Weight_2
    {
        get => GetWeight(2);
        set => SetWeight(2, value);
    }
    public float Weight_2_Tween
    {
        get => GetWeight(2);
        set => TweenWeight(2, value);
    }
    public bool Weight_2_Tween_Switch
    {
        get => GetWeight(2) > 0;
        set => TweenWeight(2, value ? 1 : 0);
    }

    public float Weight_3
    {
        get => GetWeight(3);
        set => SetWeight(3, value);
    }
    public float Weight_3_Tween
    {
        get => GetWeight(3);
        set => TweenWeight(3, value);
    }
    public bool Weight_3_Tween_Switch
    {
        get => GetWeight(3) > 0;
        set => TweenWeight(3, value ? 1 : 0);
    }

    public float Weight_4
    {
        get => GetWeight(4);
        set => SetWeight(4, value);
    }
    public float Weight_4_Tween
    {
        get => GetWeight(4);
        set => TweenWeight(4, value);
    }
    public bool Weight_4_Tween_Switch
    {
        get => GetWeight(4) > 0;
        set => TweenWeight(4, value ? 1 : 0);
    }
}
