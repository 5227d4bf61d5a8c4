namespace Corvane.Points;

/// <summary>A place between two neighbouring points of a chain.</summary>
public class AInterpolation
{
    public virtual ALinked3DPoint? AA { get; set; }
    public virtual ALinked3DPoint? AB { get; set; }

    /// <summary>0 at the first point and 1 at the second. Only the smooth position follows it beyond them.</summary>
    public virtual float Ratio { get; set; }

    public virtual Vec3 SmoothPosition => CalculateSmoothPosition();
    public virtual Vec3 Position => this.GetVector3(static point => point.Pos);
    public virtual Vec3 Direction => this.GetVector3(static point => point.Dir);
    public virtual Vec3 Up => this.GetVector3(static point => point.Up);
    public virtual float TotalDist => this.GetFloat(static point => point.TotalDist);

    /// <summary>On the spline through the chain; on the straight line where a further neighbour is lacking.</summary>
    public virtual Vec3 CalculateSmoothPosition() =>
        AA is { APrev: { } before } a && AB is { ANext: { } after } b
            ? Math3DUtils.GetCatmullRomPosition(Ratio, before.Pos, a.Pos, b.Pos, after.Pos)
            : Position;
}

/// <summary>A place between two points of a known type; a point of any other type counts as none.</summary>
public abstract class AInterpolation<T> : AInterpolation
    where T : ALinked3DPoint<T>
{
    public override ALinked3DPoint? AA
    {
        get => A;
        set => A = value as T;
    }
    public override ALinked3DPoint? AB
    {
        get => B;
        set => B = value as T;
    }
    public override Vec3 Position => this.GetVector3(static (T point) => point.Pos);
    public override Vec3 Direction => this.GetVector3(static (T point) => point.Dir);
    public override Vec3 Up => this.GetVector3(static (T point) => point.Up);
    public override float TotalDist => this.GetFloat(static (T point) => point.TotalDist);
    public virtual T? A { get; set; }
    public virtual T? B { get; set; }
}

/// <summary>A place between two plain linked points.</summary>
public class Interpolation : AInterpolation<LinkedPoint>;
