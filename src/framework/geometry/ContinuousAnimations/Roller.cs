/*
 * Begins one sequence of a turn and a pause, whose id lets the base class stop it before restoring
 * the angles.
 */
namespace Corvane.MonoAnim;

/// <summary>Turns an object by an angle, rests, and turns it on again.</summary>
public class Roller : ARotatingAnim
{
    public Vec3 angle = new(0, 0, 360);
    public float singleDuration = 1;
    public float interval = 1;
    public int loopCount = Tween.Forever;
    public Ease ease = Ease.OutQuad;

    /// <summary>
    /// Incremental loops build on the last: turns of 90 degrees reach 90, then 180.
    /// </summary>
    protected override void BeginFrom(Vec3 rest) =>
        Tweens
            .Sequence()
            .Then(trans.TweenLocalRotation(angle, singleDuration).Relative().WithEase(ease))
            .ThenWait(interval)
            .WithLoops(loopCount, LoopMode.Incremental)
            .WithId(tweenID)
            .Unscaled(realtime);
}
