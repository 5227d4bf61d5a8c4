/*
 * Collects begin and end marks in one list, in call order, and leaves the arithmetic to Print,
 * which has AddUp pair the marks. BeginAction and EndAction must bracket the work like
 * parentheses, because an end takes its name from the stack of open actions. IncrementRepetition
 * only affects the average per repetition, and Clear starts a new measurement.
 */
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
        // The latest open action is the one that ends; with none open, nothing is recorded.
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
        // Runs from the first mark to the last, so time between actions counts too; without marks
        // it is zero.
        var span = new TimeSpan(_actions.LastOrDefault().Tick - _actions.FirstOrDefault().Tick);
        var report = new StringBuilder($"Total time: {span.TotalMilliseconds:N2}ms, {_actions.Count / 2} actions, ");
        report.Append($"avg {_actions.Count * 0.5f / _repetitions} actions/rep. (layers = {layers}) \n");
        foreach (var (name, (count, ticks)) in totals)
            report.Append(
                $" - {name}: x{count} => {new TimeSpan(ticks).TotalMilliseconds:N1}ms => avg {(double)ticks / count:N1} ticks \n"
            );
        Log.Info(report.ToString());
    }

    /// <summary>
    /// Each pass pairs every end with the begin just before it, when the names agree, and takes the pairs out, so that
    /// nested actions pair up in later passes.
    /// </summary>
    private SortedDictionary<string, (int Count, long Ticks)> AddUp(out int layers)
    {
        var totals = new SortedDictionary<string, (int Count, long Ticks)>();
        var left = _actions.ToList();
        layers = 0;
        while (left.Count > 1)
        {
            var paired = new HashSet<(string Name, long Tick, bool IsBegin)>();
            (string Name, long Tick, bool IsBegin)? held = null;
            // For A begun at 0, B begun at 10, B ended at 30 and A ended at 50, the first pass
            // gives B 20 ticks and the second gives A 50, so A's total includes B's and layers is
            // 2.
            foreach (var mark in left)
            {
                if (string.IsNullOrEmpty(mark.Name))
                    continue;
                if (mark.IsBegin)
                {
                    totals.TryAdd(mark.Name, default);
                    held = mark;
                }
                else if (held is { } begin && begin.Name == mark.Name)
                {
                    var (count, ticks) = totals[mark.Name];
                    totals[mark.Name] = (count + 1, ticks + mark.Tick - begin.Tick);
                    paired.Add(begin);
                    paired.Add(mark);
                    held = null;
                }
            }
            left.RemoveAll(paired.Contains);
            layers++;
            // Marks without a partner would otherwise keep the loop going forever; this fruitless
            // pass is still counted in layers.
            if (paired.Count == 0)
                break;
        }
        return totals;
    }
}
