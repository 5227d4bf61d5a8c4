/*
 * A number enters through one of the Transform methods, which widen it to double for DoTransform.
 * That runs Calculate once over the list and raises the result through Events in several types.
 * Calculate can also be called alone, to get a result without raising anything. The numbered
 * properties reach the same steps through _GetT and _SetT, so a value set there counts from the
 * next calculation on.
 */
namespace Corvane;

/// <summary>Runs a number through a list of steps on its way from one component to another.</summary>
public partial class NumberTransformer : Component
{
    /// <summary>
    /// Order counts: Add 2 then Multiply 3 turns 4 into 18, the reverse into 14.
    /// </summary>
    public List<Transformation> transformations = [];

    [Stored]
    public ConfigEvents Events { get; internal set; } = new();

    // The parameters of the first five steps, as members that a binding can reach.
    public float Transformation_0_A
    {
        get => (float)_GetT(0, true);
        set => _SetT(0, true, value);
    }

    public float Transformation_0_B
    {
        get => (float)_GetT(0, false);
        set => _SetT(0, false, value);
    }

    public float Transformation_1_A
    {
        get => (float)_GetT(1, true);
        set => _SetT(1, true, value);
    }

    public float Transformation_1_B
    {
        get => (float)_GetT(1, false);
        set => _SetT(1, false, value);
    }

    public float Transformation_2_A
    {
        get => (float)_GetT(2, true);
        set => _SetT(2, true, value);
    }

    public float Transformation_2_B
    {
        get => (float)_GetT(2, false);
        set => _SetT(2, false, value);
    }

    public float Transformation_3_A
    {
        get => (float)_GetT(3, true);
        set => _SetT(3, true, value);
    }

    public float Transformation_3_B
    {
        get => (float)_GetT(3, false);
        set => _SetT(3, false, value);
    }

    public float Transformation_4_A
    {
        get => (float)_GetT(4, true);
        set => _SetT(4, true, value);
    }

    public float Transformation_4_B
    {
        get => (float)_GetT(4, false);
        set => _SetT(4, false, value);
    }

    public void TransformBool(bool b) => DoTransform(b ? 1 : 0);

    public void TransformInt(int val) => DoTransform(val);

    public void TransformFloat(float val) => DoTransform(val);

    public void TransformDouble(double val) => DoTransform(val);

    public void DoTransform(double val)
    {
        var result = Calculate(val);
        Events.onValue.Invoke();
        // The cast cuts towards zero, so 2.9 gives 2 and -2.9 gives -2.
        Events.onValueInt.Invoke((int)result);
        Events.onValueFloat.Invoke((float)result);
        Events.onValueDouble.Invoke(result);
        // This tests the uncut double: 0.4 is true here though the int event carried 0. Zero,
        // negatives and NaN are false.
        Events.onValueBool.Invoke(result > 0);
    }

    public double Calculate(double val)
    {
        foreach (var step in transformations)
            val = step.Transform(val);
        return val;
    }

    /// <summary>
    /// A missing step reads as 0, just like a step whose parameter is 0.
    /// </summary>
    public double _GetT(int index, bool isA) => transformations.TryGet(index) is { } step ? (isA ? step.a : step.b) : 0;

    public void _SetT(int index, bool isA, double value)
    {
        // With no step at the index the value is dropped, and none is added. The ref selects the
        // field itself, so the assignment changes the step held in the list.
        if (transformations.TryGet(index) is { } step)
            (isA ? ref step.a : ref step.b) = value;
    }

    /// <summary>The result in each form, in the order they are raised.</summary>
    [Serializable]
    public class ConfigEvents
    {
        public BoundEvent onValue = new();
        public IntEvent onValueInt = new();
        public FloatEvent onValueFloat = new();
        public DoubleEvent onValueDouble = new();
        public BoolEvent onValueBool = new();
    }
}
