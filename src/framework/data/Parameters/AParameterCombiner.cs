namespace Corvane.DataArchitecture;

/// <summary>A parameter derived from others. A change below marks it stale, and the next read computes it.</summary>
public abstract class AParameterCombiner : AParameter
{
    protected readonly List<AParameter> childs = [];

    private double _CachedCalculatedValue;

    protected AParameterCombiner(params AParameter[] parameters)
    {
        foreach (var parameter in parameters)
            AddParam(parameter);
    }

    /// <summary>Assignments are ignored.</summary>
    public override double Value
    {
        get
        {
            if (dirty)
                (_CachedCalculatedValue, dirty) = (CalculateValue(), false);
            return _CachedCalculatedValue;
        }
        set { }
    }

    /// <summary>False for the combiner itself, for a child it has, and, with an error, for one that would close a cycle.</summary>
    public bool AddParam(AParameter p)
    {
        if (p == this || childs.Contains(p))
            return false;
        if (IsBelow(p, []))
        {
            Log.Error($"Parameters form a cycle: \"{name}\" leaves out \"{p.name}\".");
            return false;
        }
        childs.Add(p);
        p.OnValueChanged -= InvokeChange;
        p.OnValueChanged += InvokeChange;
        InvokeChange();
        return true;
    }

    public bool RemoveParam(AParameter p)
    {
        if (!childs.Remove(p))
            return false;
        p.OnValueChanged -= InvokeChange;
        InvokeChange();
        return true;
    }

    protected abstract double CalculateValue();

    /// <summary>Without children the result is 0, whatever the start.</summary>
    protected double Fold(double start, Func<double, double, double> takeIn)
    {
        if (childs.Count == 0)
            return 0;
        foreach (var child in childs)
            start = takeIn(start, child.Value);
        return start;
    }

    private bool IsBelow(AParameter other, HashSet<AParameter> seen) =>
        other is AParameterCombiner combiner
        && seen.Add(combiner)
        && combiner.childs.Exists(child => child == this || IsBelow(child, seen));
}
