namespace Corvane.Points;

/// <summary>A point in a chain, whose owner fills in every value.</summary>
public abstract class ALinked3DPoint
{
    public virtual int Index { get; set; }
    public virtual Vec3 Pos { get; set; }
    public virtual Vec3 Dir { get; set; }
    public virtual Vec3 Up { get; set; }

    /// <summary>The length of the segment that ends here.</summary>
    public virtual float DeltaDist { get; set; }

    /// <summary>The distance along the chain from its first point.</summary>
    public virtual float TotalDist { get; set; }
    public virtual ALinked3DPoint? APrev { get; set; }
    public virtual ALinked3DPoint? ANext { get; set; }
}

/// <summary>A point whose neighbours are of its own type; a neighbour of any other type counts as none.</summary>
public abstract class ALinked3DPoint<T> : ALinked3DPoint
    where T : ALinked3DPoint<T>
{
    public override ALinked3DPoint? APrev
    {
        get => Prev;
        set => Prev = value as T;
    }
    public override ALinked3DPoint? ANext
    {
        get => Next;
        set => Next = value as T;
    }
    public virtual T? Prev { get; set; }
    public virtual T? Next { get; set; }
}

/// <summary>A linked point with nothing added.</summary>
public class LinkedPoint : ALinked3DPoint<LinkedPoint>;
