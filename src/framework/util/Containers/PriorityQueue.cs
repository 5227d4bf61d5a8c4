namespace Corvane.Queue;

/// <summary>A queue for a handful of items in which the smallest whole-number priority leaves first.</summary>
public class PriorityQueue<T>
{
    private readonly List<(T Item, int Priority)> elements = [];

    public int Count => elements.Count;

    /// <summary>Queues an item with the number of items now waiting as its priority.</summary>
    public void Enqueue(T item) => Enqueue(item, Count);

    public void Enqueue(T item, int priority) =>
        elements.Insert(elements.FindLastIndex(entry => entry.Priority <= priority) + 1, (item, priority));

    public T Dequeue()
    {
        if (Count == 0)
            throw new InvalidOperationException("The priority queue is empty.");
        var item = elements[0].Item;
        elements.RemoveAt(0);
        return item;
    }

    public void ChangePriority(T item, int newPriority)
    {
        var index = elements.FindIndex(entry => EqualityComparer<T>.Default.Equals(entry.Item, item));
        if (index < 0)
            return;
        elements.RemoveAt(index);
        Enqueue(item, newPriority);
    }
}
