namespace Corvane;

/// <summary>The base of a scene manager of which one instance is expected. A second one is warned about and left alive.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    private bool instanced;

    /// <summary>The live instance, searched for if none has registered; equal to null when there is none.</summary>
    public static T Current
    {
        get
        {
            if (State.Instance == null && (Scenes.Find<T>() ?? ObjectUtils.GetSceneObjectOfType<T>()) is { } found)
            {
                HasCurrent = true;
                found.Register();
            }
            return State.Instance!;
        }
    }

    /// <summary>Whether a search has ever found an instance. One that registers by waking doesn't count.</summary>
    public static bool HasCurrent
    {
        get => State.Found;
        set => State.Found = value;
    }

    private static Registration State => Engine.Local<Registration>();

    public void DoNewSingletonInstance()
    {
        if (instanced)
            return;
        instanced = true;
        OnNewSingletonInstance();
    }

    /// <summary>Runs once, when this first becomes the current instance, which may be before it wakes.</summary>
    protected virtual void OnNewSingletonInstance() { }

    protected override void OnWake()
    {
        if (State.Instance != null && State.Instance != this)
            Log.Warning("Multiple SingletonMono of " + this, this);
        else
            Register();
    }

    private void Register()
    {
        State.Instance = (T)this;
        DoNewSingletonInstance();
    }

    private sealed class Registration
    {
        public T? Instance;
        public bool Found;
    }
}

/// <summary>A component that outlives scene loads, for other code to start routines on.</summary>
public class SingletonRoutineHost : SingletonMono<SingletonRoutineHost>
{
    protected override void OnNewSingletonInstance() => SceneObject.KeepAcrossScenes();
}
