namespace Dunegale.SaveLib;

/// <summary>Which component is this run's single instance of its type.</summary>
internal sealed class Registration<T>
    where T : Component
{
    public T? Instance { get; private set; }

    public T? Find() => Instance != null ? Instance : Instance = Scenes.Find<T>();

    /// <summary>False when another instance is registered and still alive.</summary>
    public bool TryRegister(T candidate)
    {
        if (Instance == null)
            Instance = candidate;
        return Instance == candidate;
    }
}
