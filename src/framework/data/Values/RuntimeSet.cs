namespace Corvane.DataArchitecture;

/// <summary>An asset whose members come and go while the game runs.</summary>
public abstract class RuntimeSet : Asset, IEvent
{
    [NonSerialized]
    public Action? OnSetChanged;

    public virtual Action? OnMainEvent => OnSetChanged;

    public virtual void InvokeMainEvent() => OnSetChanged?.Invoke();
}

/// <summary>Holds each item once, in the order of arrival.</summary>
public abstract class RuntimeSet<T> : RuntimeSet
{
    public List<T> list = [];

    public void Add(T item)
    {
        if (list.Contains(item))
            return;
        list.Add(item);
        InvokeMainEvent();
    }

    public void Remove(T item)
    {
        if (list.Remove(item))
            InvokeMainEvent();
    }
}

/// <summary>A runtime set of scene objects.</summary>
public class SceneObjectRuntimeSet : RuntimeSet<SceneObject>;
