namespace Corvane;

/// <summary>An object that is ordered by its tag.</summary>
public abstract class EnumTaggedObject : IComparable
{
    public virtual IComparable? tagValue { get; set; }

    public virtual int CompareTo(object? obj) => tagValue!.CompareTo((obj as EnumTaggedObject)?.tagValue ?? tagValue);
}

/// <summary>A value with a typed tag to order it by.</summary>
public class EnumTaggedObject<K, V> : EnumTaggedObject
    where K : IComparable
{
    public K? tag;
    public V? obj;

    public override IComparable? tagValue
    {
        get => tag;
        set
        {
            if (value is K typed)
                tag = typed;
        }
    }
}
