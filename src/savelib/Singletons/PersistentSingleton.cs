namespace Dunegale.SaveLib;

/// <summary>Something with a one-time start-up step.</summary>
public interface ICanInit
{
    void Init();
}

/// <summary>The base of a single component that outlives scene loads and is initialised once. Copies remove themselves.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>, ICanInit
{
    /// <summary>The registered instance, without a search and without initialising it.</summary>
    public static T? IRaw => Engine.Local<Registration<T>>().Instance;

    /// <summary>The registered instance, or else an active one, initialised; null when there is none.</summary>
    public static T? I
    {
        get
        {
            Engine.Local<Registration<T>>().Find();
            CheckInit();
            return IRaw;
        }
    }

    protected override void OnWake()
    {
        if (!Engine.Local<Registration<T>>().TryRegister((T)this))
        {
            SceneObject.Destroy();
            return;
        }
        Transform.SetParent(null);
        SceneObject.KeepAcrossScenes();
        CheckInit();
    }

    // Any instance that goes, a removed copy too, leaves the registered one to be initialised again on its next use.
    protected override void OnDestroy() => Engine.Local<InitState>().initialized = false;

    private static void CheckInit()
    {
        var state = Engine.Local<InitState>();
        var instance = IRaw;
        if (state.initialized || instance == null)
            return;
        state.initialized = true;
        instance.Init();
    }

    /// <summary>Whether the registered instance of <typeparamref name="T"/> has run its start-up step.</summary>
    private sealed class InitState
    {
        public bool initialized;
    }
}
