/*
 * Fills members marked with ParameterLookupAttribute from a pack. The first call for a type builds
 * a LookupInfo by reflection and keeps it in State; each call then looks up the label of every
 * listed member and writes the parameter found to the receivers. Binds and misses pass through
 * Report, which can log them at once, collect them, or both. BeginGroupLog empties the collected
 * lines, and EndGroupLog writes them as two summaries and empties them again.
 */
using System.Reflection;
using EngineLog = Dunegale.Platform.Hosting.Log;

namespace Corvane.DataArchitecture;

/// <summary>Hands the parameters of a pack to the members that ask for them, and reports what it did.</summary>
public static class ParameterPackLookupHelper
{
    private const BindingFlags flags = ReflectionUtils.CommonFlags;

    /// <summary>Whether each binding and miss is logged at once.</summary>
    public static bool Log
    {
        get => Current.Log;
        set => Current.Log = value;
    }

    /// <summary>Whether they are collected for <see cref="EndGroupLog"/>.</summary>
    public static bool GroupLog
    {
        get => Current.GroupLog;
        set => Current.GroupLog = value;
    }

    public static List<string> LogInfo => Current.LogInfo;

    public static List<string> LogError => Current.LogError;

    private static State Current => Engine.Local<State>();

    public static void ReflectToLookupsMultiple<T>(ParameterPack pack, IEnumerable<T> objs)
        where T : class
    {
        // The key is the static type T, not the receivers' runtime type: marked members that a
        // subclass adds are not filled through a call with the base type.
        if (!Current.LookupInfos.TryGetValue(typeof(T), out var info))
            Current.LookupInfos[typeof(T)] = info = new(typeof(T));

        // Copied once, because the loop below runs through the receivers again for each member.
        T[] receivers = [.. objs];
        foreach (var (member, valueType, name) in info.members)
        {
            var parameter = pack[name];
            // Null is an instance of nothing, so an absent label and a parameter of the wrong kind
            // both end here, and the member keeps its old value. A member of type Parameter, say,
            // does not accept a SumParameterCombiner.
            if (!valueType.IsInstanceOfType(parameter))
            {
                Report($"Cant find parameter {name} for {info.type.Name}.{member.Name}", LogError, EngineLog.Error);
                continue;
            }
            foreach (var receiver in receivers)
                ReflectionUtils.SetMemberInfoValue(member, receiver, parameter);
            Report($"Reflected {name} to {info.type.Name}.{member.Name}", LogInfo, EngineLog.Info);
        }
    }

    public static void BeginGroupLog()
    {
        LogInfo.Clear();
        LogError.Clear();
    }

    public static void EndGroupLog()
    {
        if (GroupLog)
        {
            EngineLog.Info(Summary("binds", LogInfo));
            if (LogError.Count > 0)
                EngineLog.Error(Summary("errors", LogError));
            else
                EngineLog.Info(Summary("errors", LogError));
        }
        // Also runs with GroupLog off, so lines collected before it was switched off don't reach a
        // later summary.
        BeginGroupLog();
    }

    private static void Report(string line, List<string> group, Action<string, EngineObject?> log)
    {
        if (Log)
            log(line, null);
        if (GroupLog)
            group.Add(line);
    }

    private static string Summary(string what, List<string> lines)
    {
        // Binding the same type five times gives five equal lines, which count as one here.
        string[] distinct = [.. lines.Distinct()];
        return string.Join("\n- ", [$"ParameterPackLookup {what} ({distinct.Length})", .. distinct]);
    }

    /// <summary>The members of one type that ask for a parameter.</summary>
    public sealed class LookupInfo
    {
        public readonly Type type;
        public readonly List<(MemberInfo Member, Type ValueType, string Name)> members = [];

        public LookupInfo(Type type)
        {
            this.type = type;
            foreach (var member in ReflectionUtils.GetAllMPFs(type, flags, includeParentPrivate: false))
            {
                if (member.GetCustomAttribute<ParameterLookupAttribute>(inherit: true) is not { } lookup)
                    continue;
                var valueType = ReflectionUtils.GetMemberInfoReturnType(member)!;
                // A marked member of another type is reported when the info is built, and then
                // left out of later lookups.
                if (valueType.IsAssignableTo(typeof(AParameter)))
                    members.Add(
                        (member, valueType, string.IsNullOrWhiteSpace(lookup.name) ? member.Name : lookup.name)
                    );
                else
                    EngineLog.Error($"MemberInfo {member.Name} is not of type AParameter");
            }
        }
    }

    private sealed class State
    {
        public readonly Dictionary<Type, LookupInfo> LookupInfos = [];
        public readonly List<string> LogInfo = [];
        public readonly List<string> LogError = [];
        public bool Log;
        public bool GroupLog = true;
    }
}
