namespace Corvane.DataArchitecture;

/// <summary>A relation between two numbers that says when its result may have changed.</summary>
public interface IComparison
{
    ComparisonOperator Relation { get; set; }
    double A { get; set; }
    double B { get; set; }
    bool IsTrue { get; }
    Action? OnResultChanged { get; set; }

    void InvokeOnResultChanged();
}

/// <summary>A comparison that keeps its result until something changes; subclasses say where the operands are.</summary>
[Serializable]
public abstract class AComparison : IComparison
{
    private bool? _isTrue;

    public virtual ComparisonOperator Relation
    {
        get => _Relation;
        set
        {
            using (new ComparisionChangeCheck(this))
                _Relation = value;
        }
    }

    public virtual double A
    {
        get => _A;
        set
        {
            using (new ComparisionChangeCheck(this))
                _A = value;
        }
    }

    public virtual double B
    {
        get => _B;
        set
        {
            using (new ComparisionChangeCheck(this))
                _B = value;
        }
    }

    public virtual bool IsTrue => _isTrue ??= _Relation.IsTrue(_A, _B);

    public virtual Action? OnResultChanged { get; set; }

    protected abstract ComparisonOperator _Relation { get; set; }
    protected abstract double _A { get; set; }
    protected abstract double _B { get; set; }

    public virtual void InvokeOnResultChanged()
    {
        ForgetResult();
        OnResultChanged?.Invoke();
    }

    internal void ForgetResult() => _isTrue = null;
}

/// <summary>A scope at whose end a comparison announces its result, if that has changed meanwhile.</summary>
public readonly struct ComparisionChangeCheck(IComparison icomp) : IDisposable
{
    private readonly bool prevTrue = icomp.IsTrue;

    public void Dispose()
    {
        (icomp as AComparison)?.ForgetResult();
        if (icomp.IsTrue != prevTrue)
            icomp.InvokeOnResultChanged();
    }
}
