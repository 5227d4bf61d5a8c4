namespace Corvane;

/// <summary>Something that is ordered by a text tag.</summary>
public abstract class TaggedObject : IComparable
{
    public string? tag;

    public int CompareTo(object? obj) => tag!.CompareTo((obj as TaggedObject)?.tag ?? tag);
}

/// <summary>An engine object with a text tag to order it by.</summary>
public class TaggedObject<T> : TaggedObject
    where T : EngineObject
{
    public T? obj;
}
