/*
 * Keeps Distance between 0 and Length, and leaves it to the subclass to set Length and turn the
 * distance into a pose. SetDistance stores the new value before it calls OnDistancedChanged and
 * UpdateCurrentMovement, so both can read it.
 */
namespace Corvane.Pathing;

/// <summary>A journey that gives the traveller's world pose for any distance along it.</summary>
public abstract class Movement
{
    public float Length { get; protected set; }
    public float Distance { get; private set; }
    public Vec3 Position { get; protected set; }
    public Quat Rotation { get; protected set; } = Quat.Identity;

    /// <summary>
    /// Forced, because a new journey already stands at 0 and would otherwise get no position.
    /// </summary>
    public virtual void SetToBegin() => SetDistance(0, forceUpdate: true);

    public virtual void SetToEnd() => SetDistance(Length, forceUpdate: true);

    public virtual void SetDistance(float d, bool forceUpdate = false)
    {
        d = Maths.Clamp(d, 0, Length);
        if (d == Distance && !forceUpdate)
            return;
        Distance = d;
        OnDistancedChanged();
        UpdateCurrentMovement();
    }

    public virtual void IncrementDistance(float d) => SetDistance(Distance + d);

    public virtual bool CanComplete() => Length <= Distance;

    protected abstract void UpdateCurrentMovement();

    protected virtual void OnDistancedChanged() { }
}
