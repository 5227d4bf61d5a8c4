namespace Corvane;

/// <summary>A component that can be found from anywhere by its label; the one activated last wins.</summary>
public class StaticMappedMono : Component
{
    /// <summary>Whether it stays findable while it is inactive.</summary>
    public bool registerInactive;

    [Stored]
    internal string label = "";

    public static HashSet<StaticMappedMono> AllMonos => Engine.Local<Registry>().All;

    public static Dictionary<string, List<StaticMappedMono>> Dict => Engine.Local<Registry>().ByLabel;

    public bool IsRegistered => AllMonos.Contains(this);

    public string Label
    {
        get => label;
        set
        {
            var refile = label != value && IsRegistered;
            if (refile)
                Unregister();
            label = value;
            if (refile)
                Register();
        }
    }

    /// <summary>The live list, in order of registration; null for a label that was never used.</summary>
    public static List<StaticMappedMono>? SearchAll(string label) => Dict.GetValueOrDefault(label);

    public static StaticMappedMono? Search(string label) => SearchAll(label)?.LastOrDefault();

    public bool IsLabel(string? s) => s == label;

    public void Register()
    {
        Unregister();
        AllMonos.Add(this);
        Dict.TryAdd(label, []);
        Dict[label].Add(this);
    }

    public void Unregister()
    {
        AllMonos.Remove(this);
        SearchAll(label)?.Remove(this);
    }

    protected override void OnWake()
    {
        if (registerInactive)
            Register();
    }

    protected override void OnEnable() => Register();

    protected override void OnDisable()
    {
        if (!registerInactive)
            Unregister();
    }

    protected override void OnDestroy() => Unregister();

    private sealed class Registry
    {
        public readonly HashSet<StaticMappedMono> All = [];
        public readonly Dictionary<string, List<StaticMappedMono>> ByLabel = [];
    }
}
