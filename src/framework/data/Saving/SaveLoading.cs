namespace Corvane;

/// <summary>
/// While objects load from a save tree, a value that can't be read takes the caller's default and is logged once, so
/// that one damaged value costs only itself. Outside a load a failed conversion throws.
/// </summary>
public static class SaveLoading
{
    /// <summary>Runs the load, and gives the keys of the values that could not be read.</summary>
    public static IReadOnlyList<string> Tolerating(Action load)
    {
        var state = Engine.Local<State>();
        var outermost = state.Depth++ == 0;
        if (outermost)
            (state.Unreadable, state.Reported) = ([], []);
        try
        {
            load();
        }
        finally
        {
            state.Depth--;
        }
        return state.Unreadable;
    }

    /// <summary>Whether a load is under way, in which case the value is logged and its default stands.</summary>
    internal static bool Tolerates(object record, UnreadableValueException error)
    {
        if (!Engine.IsRunning || Engine.Local<State>() is not { Depth: > 0 } state)
            return false;
        if (state.Reported.Add((record, error.Key)))
        {
            state.Unreadable.Add(error.Key);
            Log.Warning($"{error.Message} It starts from its default.");
        }
        return true;
    }

    private sealed class State
    {
        public int Depth;
        public List<string> Unreadable = [];
        public HashSet<(object, string)> Reported = [];
    }
}
