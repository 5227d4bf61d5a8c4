using Corvane.Points;

namespace Corvane;

/// <summary>A point of a pipe, which keeps its distances and its frame up to date and reports what has changed.</summary>
/// <remarks>Moving it refreshes itself and the point before; the points after it are the mover's to refresh.</remarks>
public partial class PipePoint : ALinked3DPoint<PipePoint>
{
    private Vec3 pos;
    private Vec3 up;
    private Vec3 dir;
    private float radius;

    public override Vec3 Pos
    {
        get => pos;
        set
        {
            if (pos == value)
                return;
            pos = value;
            ChangeAndRefresh(ChangeFlags.Pos);
        }
    }

    public override PipePoint? Prev
    {
        get => base.Prev;
        set
        {
            if (base.Prev == value)
                return;
            base.Prev = value;
            ChangeAndRefresh(ChangeFlags.Prev);
        }
    }

    public override PipePoint? Next
    {
        get => base.Next;
        set
        {
            if (base.Next == value)
                return;
            base.Next = value;
            ChangeAndRefresh(ChangeFlags.Next);
        }
    }

    public override Vec3 Up
    {
        get => up;
        set => Set(ref up, value, up != value, ChangeFlags.Up);
    }

    public override Vec3 Dir
    {
        get => dir;
        set => Set(ref dir, value, dir != value, ChangeFlags.Dir);
    }

    public float Radius
    {
        get => radius;
        set => Set(ref radius, value, radius != value, ChangeFlags.Radius);
    }

    public override float DeltaDist
    {
        get;
        set => Set(ref field, value, field != value, ChangeFlags.Distances);
    }

    public override float TotalDist
    {
        get;
        set => Set(ref field, value, field != value, ChangeFlags.Distances);
    }

    public void RecalculateDists()
    {
        DeltaDist = Prev == null ? 0 : Vec3.Distance(Prev.Pos, Pos);
        TotalDist = Prev == null ? 0 : Prev.TotalDist + DeltaDist;
    }

    /// <summary>Between two segments the direction is their mean, and so shorter than 1 at a bend.</summary>
    public void RecalculateDirs()
    {
        (Vec3? fromPrev, Vec3? toNext) = ((Pos - Prev?.Pos)?.Normalized, (Next?.Pos - Pos)?.Normalized);
        Dir = (fromPrev + toNext) / 2 ?? fromPrev ?? toNext ?? Vec3.Forward;
        Up = Quat.FromTo(Vec3.Forward, Dir) * Vec3.Up;
    }

    public void ManualRecalculateAll()
    {
        RecalculateDists();
        RecalculateDirs();
    }

    /// <summary>Follows up the changes that are waiting to be reported.</summary>
    public void RefreshLinked()
    {
        if (IsMassModifying)
            return;
        BeginChanges();
        ChangeFlags pending = FlagChanges.Combined;
        if (pending.ContainsAny(ChangeFlags.Pos, ChangeFlags.Distances, ChangeFlags.Prev, ChangeFlags.Next))
            ManualRecalculateAll();
        if (pending.ContainsAny(ChangeFlags.Pos, ChangeFlags.Prev))
            Prev?.RecalculateDirs();
        EndChanges();
    }
}
