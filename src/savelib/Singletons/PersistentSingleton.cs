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
    private bool initialized;

    /// <summary>The registered instance, without a search and without initialising it.</summary>
    public static T? IRaw => Engine.Local<Registration<T>>().Instance;

    /// <summary>The registered instance, or else an active one, initialised; null when there is none.</summary>
    public static T? I
    {
        get
        {
            var instance = Engine.Local<Registration<T>>().Find();
            instance?.InitOnce();
            return instance;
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
        InitOnce();
    }

    private void InitOnce()
    {
        if (initialized)
            return;
        initialized = true;
        ((T)this).Init();
    }
}
