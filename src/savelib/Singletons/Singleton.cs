namespace Dunegale.SaveLib;

/// <summary>The base of a component of which a scene has one instance. A second one destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The registered instance, or else an active one; null when there is none.</summary>
    public static T? I => Engine.Local<Registration<T>>().Find();

    protected override void OnWake()
    {
        if (Engine.Local<Registration<T>>().TryRegister((T)this))
            return;
        SceneObject.Destroy();
        Log.Error($"2 instances of {typeof(T).Name} destroy 1", this);
    }
}
