namespace Corvane;

/// <summary>A queue that reports each addition and removal made through its own two operations.</summary>
public class EventedQueue<T> : Queue<T>
{
    public Action? OnCountChanged { get; set; }

    public new void Enqueue(T t)
    {
        base.Enqueue(t);
        OnCountChanged?.Invoke();
    }

    public new T Dequeue()
    {
        var head = base.Dequeue();
        OnCountChanged?.Invoke();
        return head;
    }
}
