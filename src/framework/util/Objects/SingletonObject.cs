namespace Corvane;

/// <summary>The base of a plain object of which a run has one, made on first use by whichever thread asks.</summary>
public class SingletonObject<T>
    where T : SingletonObject<T>, new()
{
    private static readonly Lock _lock = new();

    private bool _created;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                var instance = Engine.Local<T>();
                if (!instance._created)
                {
                    instance._created = true;
                    instance.OnCreated();
                }
                return instance;
            }
        }
    }

    protected virtual void OnCreated() { }
}
