using System.Text;

namespace Corvane;

/// <summary>Times named actions, which may nest, over many repetitions and prints their totals.</summary>
public sealed class RepeatedProfiling
{
    private const int Capacity = 4096;

    private readonly List<(string Name, long Tick, bool IsBegin)> _actions = new(Capacity);
    private readonly Stack<string> _currentActions = new(Capacity);
    private int _repetitions;

    public static bool Enabled => true;

    public static long CurrentTick => Clock.LocalNow.Ticks;

    public void IncrementRepetition() => _repetitions++;

    public void BeginAction(string action)
    {
        _actions.Add((action, CurrentTick, true));
        _currentActions.Push(action);
    }

    public void EndAction()
    {
        if (_currentActions.TryPop(out var action))
            _actions.Add((action, CurrentTick, false));
    }

    /// <summary>Forgets the measurements; actions that are still open can still be ended.</summary>
    public void Clear()
    {
        _actions.Clear();
        _repetitions = 0;
    }

    public void Print()
    {
        var totals = AddUp(out var layers);
        var span = new TimeSpan(_actions.LastOrDefault().Tick - _actions.FirstOrDefault().Tick);
        var report = new StringBuilder($"Total time: {span.TotalMilliseconds:N2}ms, {_actions.Count / 2} actions, ");
        report.Append($"avg {_actions.Count * 0.5f / _repetitions} actions/rep. (layers = {layers}) \n");
        foreach (var (name, (count, ticks)) in totals)
            report.Append(
                $" - {name}: x{count} => {new TimeSpan(ticks).TotalMilliseconds:N1}ms => avg {(double)ticks / count:N1} ticks \n"
            );
        Log.Info(report.ToString());
    }

    private SortedDictionary<string, (int Count, long Ticks)> AddUp(out int layers)
    {
        var totals = new SortedDictionary<string, (int Count, long Ticks)>();
        var begun = new Stack<long>();
        layers = 0;
        foreach (var (name, tick, isBegin) in _actions.Where(mark => mark.Name != ""))
        {
            if (isBegin)
            {
                totals.TryAdd(name, default);
                begun.Push(tick);
                layers = Math.Max(layers, begun.Count);
            }
            else if (begun.TryPop(out var start))
            {
                totals[name] = (totals[name].Count + 1, totals[name].Ticks + tick - start);
            }
        }
        return totals;
    }
}
