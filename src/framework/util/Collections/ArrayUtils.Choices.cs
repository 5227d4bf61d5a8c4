namespace Corvane;

public static partial class ArrayUtils
{
    /// <summary>Walks every choice of one item per sequence, the earlier sequences varying slowest.</summary>
    public static void ForNested<T>(
        IEnumerable<IEnumerable<T>?> ies,
        Action<T>? itemAction,
        Action<Stack<T>>? branchAction,
        Stack<T>? branch = null
    )
    {
        branch ??= new();
        if (!ies.Any())
        {
            branchAction?.Invoke(branch);
            return;
        }

        foreach (var item in ies.First() ?? [])
        {
            itemAction?.Invoke(item);
            branch.Push(item);
            ForNested(ies.Skip(1), itemAction, branchAction, branch);
            branch.Pop();
        }
    }

    /// <summary>Every choice of one item per sequence, each listed from the last sequence back to the first.</summary>
    public static IEnumerable<List<T>> Permutations<T>(IEnumerable<IEnumerable<T>?> ies)
    {
        var choices = new List<List<T>>();
        ForNested(ies, null, branch => choices.Add([.. branch]));
        return choices;
    }

    /// <summary>The choices that differ by more than their order, each sorted.</summary>
    public static List<List<T>> Combinations<T>(IEnumerable<IEnumerable<T>?> ies)
    {
        var distinct = new List<List<T>>();
        foreach (var choice in Permutations(ies))
        {
            choice.Sort();
            if (!distinct.Exists(choice.SequenceEqual))
                distinct.Add(choice);
        }
        return distinct;
    }

    public static IEnumerable<T> UnitEnumerable<T>(T item)
    {
        yield return item;
    }

    /// <summary>Reads the array itself when it is walked, so a change made before then shows.</summary>
    public static IEnumerable<T> ParamsEnumerable<T>(params T[] items)
    {
        foreach (T item in items)
            yield return item;
    }
}
