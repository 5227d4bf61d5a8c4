namespace Corvane;

public partial class PipePoint
{
    public PipePoint() => FlagChanges.OnChanged = InvokeChanged;

    public event Action<PipePoint, ChangeFlags>? OnChanged;

    /// <summary>What can change about a point.</summary>
    [Flags]
    public enum ChangeFlags
    {
        Pos = 2,
        Up = 4,
        Dir = 8,
        Radius = 16,
        Prev = 32,
        Next = 64,
        Distances = 128,
    }

    /// <summary>While set, the point neither notes nor reports changes, and refreshes nothing.</summary>
    public bool IsMassModifying { get; set; }
    public CombinedFlagChange<ChangeFlags> FlagChanges { get; } = new();

    public void Change(ChangeFlags flag)
    {
        if (!IsMassModifying)
            FlagChanges.Change(flag);
    }

    /// <summary>Holds reports back until the outermost <see cref="EndChanges"/>, which makes one of them all.</summary>
    public void BeginChanges()
    {
        if (!IsMassModifying)
            FlagChanges.Begin();
    }

    public void EndChanges()
    {
        if (!IsMassModifying)
            FlagChanges.End();
    }

    public void InvokeChanged(ChangeFlags flags)
    {
        if (!IsMassModifying)
            OnChanged?.Invoke(this, flags);
    }

    private void Set<T>(ref T slot, T value, bool differs, ChangeFlags flag)
    {
        if (!differs)
            return;
        slot = value;
        Change(flag);
    }

    private void ChangeAndRefresh(ChangeFlags flag)
    {
        BeginChanges();
        Change(flag);
        RefreshLinked();
        EndChanges();
    }
}

/// <summary>Tests the changes of a pipe's point.</summary>
public static class ChangeFlagsExt
{
    /// <summary>Whether they have a change in common.</summary>
    public static bool Contains(this PipePoint.ChangeFlags a, PipePoint.ChangeFlags b) => (a & b) != 0;

    public static bool ContainsAny(this PipePoint.ChangeFlags a, params ReadOnlySpan<PipePoint.ChangeFlags> bs)
    {
        foreach (PipePoint.ChangeFlags b in bs)
            if (a.Contains(b))
                return true;
        return false;
    }
}
