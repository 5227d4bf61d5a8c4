namespace Corvane;

/// <summary>
/// While objects load from a save, a value that can't be read takes the caller's default and is logged once, so that
/// one damaged value costs only itself. Outside a load a failed conversion throws.
/// </summary>
public static class SaveLoading
{
    public static bool IsUnderWay => Engine.IsRunning && Engine.Local<State>().Depth > 0;

    /// <summary>Runs the load, and gives the keys of the values that it could not read.</summary>
    public static IReadOnlyList<string> Tolerating(Action load)
    {
        var state = Engine.Local<State>();
        if (state.Depth++ == 0)
            (state.Unreadable, state.Reported) = ([], []);
        int before = state.Unreadable.Count;
        try
        {
            load();
        }
        finally
        {
            state.Depth--;
        }
        return state.Unreadable[before..];
    }

    /// <summary>Whether a load is under way, in which case the value is logged and its default stands.</summary>
    internal static bool Tolerates(object record, string key, string problem)
    {
        if (!IsUnderWay)
            return false;
        var state = Engine.Local<State>();
        if (state.Reported.Add((record, key)))
        {
            state.Unreadable.Add(key);
            Log.Warning($"{problem} It starts from its default.");
        }
        return true;
    }

    internal static bool Tolerates(object record, UnreadableValueException error) =>
        Tolerates(record, error.Key, error.Message);

    private sealed class State
    {
        public int Depth;
        public List<string> Unreadable = [];
        public HashSet<(object, string)> Reported = [];
    }
}
