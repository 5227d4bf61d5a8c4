using System.Collections;

namespace Corvane;

/// <summary>A pair of linked values.</summary>
public record struct Connection<T1, T2>(T1 t1, T2 t2)
{
    public readonly Connection<T2, T1> GetReverse() => new(t2, t1);
}

/// <summary>A small table of pairs that can be looked up from either side; the first match wins.</summary>
[Serializable]
public class TwoWayConnection<T1, T2> : IEnumerable<Connection<T1, T2>>
{
    public List<T1> t1s = [];
    public List<T2> t2s = [];

    /// <summary>Setting it adds empty pairs at the end, or removes pairs from there.</summary>
    public int Count
    {
        get => t1s.Count;
        set
        {
            while (Count < value)
                Insert(Count, default!, default!);
            while (Count > Math.Max(value, 0))
                RemoveConnection(-1, rotateIndex: true);
        }
    }

    public T1 this[T2 val]
    {
        get => Get(val);
        set => Set(val, value);
    }

    public T2 this[T1 val]
    {
        get => Get(val);
        set => Set(val, value);
    }

    public Connection<T1, T2> this[int i]
    {
        get => GetConnection(i);
        set => SetConnection(i, value);
    }

    public T1 Get(T2 t2, T1 defVal = default!) => t1s.TryGet(t2s.IndexOf(t2), defVal);

    public T2 Get(T1 t1, T2 defVal = default!) => t2s.TryGet(t1s.IndexOf(t1), defVal);

    /// <summary>Gives the first pair holding t1 a new partner, or adds the pair.</summary>
    public void Set(T1 t1, T2 t2)
    {
        var index = t1s.IndexOf(t1);
        if (Holds(index))
            t2s[index] = t2;
        else
            AddConnection(t1, t2);
    }

    public void Set(T2 t2, T1 t1)
    {
        var index = t2s.IndexOf(t2);
        if (Holds(index))
            t1s[index] = t1;
        else
            AddConnection(t1, t2);
    }

    /// <summary>Inserts in front of the pair at the wrapped index, so by default in front of the last pair.</summary>
    public void AddConnection(T1 t1, T2 t2, int index = -1) => Insert(RotateIndex(index), t1, t2);

    public void RemoveConnection(int index, bool rotateIndex = false)
    {
        if (rotateIndex)
            index = RotateIndex(index);
        if (!Holds(index))
            return;
        t1s.RemoveAt(index);
        t2s.RemoveAt(index);
    }

    public Connection<T1, T2> GetConnection(int index) => Holds(index) ? new(t1s[index], t2s[index]) : default;

    public void SetConnection(int index, T1 t1, T2 t2)
    {
        if (Holds(index))
            (t1s[index], t2s[index]) = (t1, t2);
    }

    public void SetConnection(int index, Connection<T1, T2> conn) => SetConnection(index, conn.t1, conn.t2);

    public int IndexOf(object? o) =>
        o switch
        {
            T1 t1 => t1s.IndexOf(t1),
            T2 t2 => t2s.IndexOf(t2),
            Connection<T1, T2> connection => t1s.IndexOf(connection.t1),
            _ => -1,
        };

    public int RotateIndex(int i) => MathUtils.Repeat(i, Count);

    public int ClampIndex(int i) => i < 0 ? 0 : Math.Min(i, Count - 1);

    public void Clear() => Count = 0;

    public IEnumerator<Connection<T1, T2>> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return GetConnection(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Holds(int index) => index >= 0 && index < Count;

    private void Insert(int index, T1 t1, T2 t2)
    {
        t1s.Insert(index, t1);
        t2s.Insert(index, t2);
    }
}
