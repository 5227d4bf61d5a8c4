/*
 * Turns its target a little further each step, while the base class remembers and restores the
 * angles.
 */
namespace Corvane.MonoAnim;

/// <summary>Spins an object steadily about an axis.</summary>
public class Spinner : ARotatingAnim
{
    public Vec3 axis = Vec3.Forward;

    /// <summary>Degrees a second.</summary>
    public float speed = 90;
    public AnimSpace space;

    protected override void DoAnim()
    {
        var turn = Quat.AngleAxis(speed * deltaTime * speedScale, axis);
        // The turn multiplies on the left for world axes, on the right for local ones.
        if (space == AnimSpace.World)
            trans.Rotation = (turn * trans.Rotation).Normalized;
        else
            trans.LocalRotation = (trans.LocalRotation * turn).Normalized;
    }
}
