namespace Corvane.Idle;

/// <summary>A table in which each value holds from its step up to the next. It must not change after its first use.</summary>
[Serializable]
public class StepNumber
{
    public List<Step> steps = [];

    private bool _sorted;

    public void Sort()
    {
        steps.Sort(static (x, y) => x.step.CompareTo(y.step));
        _sorted = true;
    }

    /// <summary>The entry in force at an index; null below the first.</summary>
    public Step? GetStep(int step)
    {
        if (!_sorted)
            Sort();
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].step <= step)
                return steps[i];
        }
        return null;
    }

    public double GetValue(int step, double defaultVal = 0) => GetStep(step)?.value ?? defaultVal;

    public bool IsStep(int step) => steps.Exists(entry => entry.step == step);

    /// <summary>Over every index of the range, ends included, or only over the entries that lie in it.</summary>
    public double GetSum(int from, int to, bool atStepsOnly = false) =>
        atStepsOnly
            ? Within(from, to).Aggregate(new SecuredDouble(0d), (sum, entry) => sum + new SecuredDouble(entry.value))
            : Runs(from, to).Sum(run => run.Value * run.Length);

    /// <summary>The same sum, index by index.</summary>
    public double GetSumBrute(int from, int to, bool atStepsOnly = false)
    {
        if (atStepsOnly)
            return Within(from, to).Sum(entry => entry.value);
        var sum = 0d;
        for (long i = from; i <= to; i++)
            sum += GetValue((int)i);
        return sum;
    }

    /// <inheritdoc cref="GetSum"/>
    public double GetProduct(int from, int to, bool atStepsOnly = false) =>
        atStepsOnly
            ? Within(from, to).Aggregate(1d, (product, entry) => product * entry.value)
            : Runs(from, to).Aggregate(1d, (product, run) => product * Math.Pow(run.Value, run.Length));

    private IEnumerable<Step> Within(int from, int to) => steps.Where(entry => entry.step >= from && entry.step <= to);

    /// <summary>Each value in force within the range, and over how many of its indexes.</summary>
    private IEnumerable<(double Value, double Length)> Runs(int from, int to)
    {
        if (to < from)
            yield break;
        var current = GetStep(from);
        foreach (var next in Within(from, to))
        {
            if (current != null)
                yield return (current.value, (double)next.step - Math.Max(from, current.step));
            current = next;
        }
        if (current != null)
            yield return (current.value, (double)to - Math.Max(from, current.step) + 1);
    }

    /// <summary>A value and the first index at which it holds.</summary>
    [Serializable]
    public class Step
    {
        public int step;
        public double value;
    }
}
