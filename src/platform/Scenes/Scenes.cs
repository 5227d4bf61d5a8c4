namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;

/// <summary>The scenes that content has registered, the one that is loaded, and searches through it.</summary>
public static class Scenes
{
    /// <summary>Raised with the old scene and the new one, after the new one's objects have woken.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => State.ActiveChanged += value;
        remove => State.ActiveChanged -= value;
    }

    public static Scene Active => State.Active;

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Persistent => State.Persistent;

    /// <summary>Every registered scene as a template, in build order.</summary>
    public static IEnumerable<Template> Registered =>
        State.Recipes.Select(recipe => new Template<Transform>(recipe.Name, recipe.Build));

    public static IEnumerable<SceneObject> AllRoots => Active.Roots.Concat(Persistent.Roots);

    private static Director State => Engine.Local<Director>();

    /// <summary>
    /// Adds a scene at the next build index. The builder fills a dormant holder; the holder's children then become the
    /// scene's roots and wake in order.
    /// </summary>
    public static void Register(string name, Action<SceneObject> build) => State.Recipes.Add((name, build));

    public static SceneLoad Load(string name)
    {
        int index = State.Recipes.FindIndex(recipe => recipe.Name == name);
        return index >= 0 ? Load(index) : throw new ArgumentException($"There is no scene named \"{name}\".");
    }

    public static SceneLoad Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(
            (uint)buildIndex,
            (uint)State.Recipes.Count,
            nameof(buildIndex)
        );
        var load = new SceneLoad(buildIndex);
        State.Pending.Enqueue(load);
        return load;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        AllRoots
            .Where(root => includeInactive || root.ActiveSelf)
            .Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. AllRoots
                .Where(root => includeInactive || root.ActiveSelf)
                .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
        ];

    private sealed class Director : IFrameSystem
    {
        public Action<Scene, Scene>? ActiveChanged;

        public List<(string Name, Action<SceneObject> Build)> Recipes { get; } = [];
        public Queue<SceneLoad> Pending { get; } = [];
        public Scene Persistent { get; } = new("Persistent");
        public Scene Active { get; private set; } = new("Empty");

        public void Run(FramePhase phase)
        {
            if (phase == FramePhase.SceneChange && Pending.TryPeek(out SceneLoad? load) && load.AllowActivation)
                Activate(Pending.Dequeue());
        }

        private void Activate(SceneLoad load)
        {
            Scene previous = Active;
            previous.DestroyAll();

            var (name, build) = Recipes[load.BuildIndex];
            Active = new Scene(name);
            Transform holder = new Template<Transform>(name, build).Original;
            SceneObject[] roots = [.. holder.Children.Select(child => child.SceneObject)];
            // All roots join before any wakes, so that they can find each other.
            foreach (SceneObject root in roots)
            {
                root.Transform.SetParent(null);
                root.SetScene(Active);
            }
            foreach (SceneObject root in roots)
                root.RefreshActivity();
            load.IsDone = true;
            ActiveChanged?.Invoke(previous, Active);
        }
    }
}
