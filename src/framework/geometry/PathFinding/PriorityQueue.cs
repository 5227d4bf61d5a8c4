namespace Corvane.PathFinding;

/// <summary>Lets queues of different item types be kept in one table.</summary>
public interface IPriorityQueue;

/// <summary>The open set of a search: the smallest priority leaves first, and equal ones in the order they came.</summary>
public class PriorityQueue<T>(int capacity = 0) : IPriorityQueue
{
    // Largest priority first, so that leaving shifts nothing.
    private readonly List<(T Item, float Priority)> data = new(capacity);

    public int Count => data.Count;

    public bool IsEmpty => data.Count == 0;

    public void Enqueue(T t, float f)
    {
        var index = data.Count;
        while (index > 0 && !(f < data[index - 1].Priority))
            index--;
        data.Insert(index, (t, f));
    }

    /// <summary>The item of the smallest priority, or the default when the queue is empty.</summary>
    public T? Dequeue()
    {
        if (IsEmpty)
            return default;
        var item = data[^1].Item;
        data.RemoveAt(data.Count - 1);
        return item;
    }

    public void Clear() => data.Clear();
}
