/*
 * Counts nested scopes and merges the flags changed inside them with a bitwise or, so a flag
 * raised twice is reported once. Each Begin needs its own End.
 */
namespace Corvane;

/// <summary>Reports change flags at once or, between Begin and End, all together when the outermost scope ends.</summary>
public class CombinedFlagChange<T>
    where T : struct, Enum
{
    public bool IsCombining { get; set; }

    public int CombiningLevels { get; set; }

    public int CombinedInt { get; set; }

    public Action<T>? OnChanged { get; set; }

    public T Combined => (T)Enum.ToObject(typeof(T), CombinedInt);

    public void Begin()
    {
        IsCombining = true;
        // Only the outermost Begin clears the flags; an inner one keeps those gathered so far.
        if (CombiningLevels++ <= 0)
            CombinedInt = 0;
    }

    public void End()
    {
        if (!IsCombining || --CombiningLevels > 0)
            return;
        // Reset before the listeners run, so a Change they make is reported at once.
        IsCombining = false;
        if (CombinedInt != 0)
            ReallyInvokeChanges(Combined);
        CombinedInt = 0;
    }

    public void Change(T flags)
    {
        if (IsCombining)
            CombinedInt |= (int)Convert.ToInt64(flags);
        else
            ReallyInvokeChanges(flags);
    }

    public void ReallyInvokeChanges(T t) => OnChanged?.Invoke(t);
}
