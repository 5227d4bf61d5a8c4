/*
 * Every route ends in UpdateTarget, which reads the stored blend: the Blend setter, each step of
 * BlendTo and enabling the component. BlendTo drives the setter with one tween that is made on
 * first use, reused afterwards and killed on destroy.
 */
namespace Dunegale.Game;

/// <summary>Places a camera part of the way between two others.</summary>
public sealed class CameraBlender : Component
{
    [Stored]
    internal Camera? target;

    [Stored]
    internal Camera? cam1;

    [Stored]
    internal Camera? cam2;

    [Stored]
    internal float blend;

    private Tween<float>? tween;

    public bool SetAttempted { get; set; }

    public float Blend
    {
        get => blend;
        set
        {
            blend = value;
            UpdateTarget();
        }
    }

    public void BlendTo(float f, float duration, Action? onUpdate = null, Action? onComplete = null)
    {
        // Stops the running blend; the new one starts from the present value, so a call in
        // mid-blend goes on without a jump.
        tween?.Pause();
        if (tween is null)
            tween = Tweens
                .Between(blend, f, duration, value => Blend = value)
                .Reusable()
                .WithId(this)
                .TiedTo(SceneObject);
        else
            tween.Retarget(blend, f, duration).Restart();
        // Set at each call, since the tween is shared with earlier ones.
        tween.OnUpdate(onUpdate).OnComplete(onComplete);
    }

    public void ToggleTarget(bool on)
    {
        if (target != null)
            target.Enabled = on;
    }

    protected override void OnEnable() => UpdateTarget();

    protected override void OnDestroy() => tween?.Kill();

    private void UpdateTarget()
    {
        // With a camera missing, the blend is kept but nothing moves.
        if (target == null || cam1 == null || cam2 == null)
            return;
        // Off while it is placed, then as it was; coming back on puts it behind the other cameras of its order.
        var wasEnabled = target.Enabled;
        target.Enabled = false;
        // A blend of 0 gives cam1 and 1 gives cam2; at 0.25, fields of view of 40 and 60 give 45.
        target.Transform.SetPose(
            Vec3.Lerp(cam1.Transform.Position, cam2.Transform.Position, blend),
            Quat.Slerp(cam1.Transform.Rotation, cam2.Transform.Rotation, blend)
        );
        target.FieldOfView = Maths.Lerp(cam1.FieldOfView, cam2.FieldOfView, blend);
        target.OrthographicSize = Maths.Lerp(cam1.OrthographicSize, cam2.OrthographicSize, blend);
        target.Near = Maths.Lerp(cam1.Near, cam2.Near, blend);
        target.Far = Maths.Lerp(cam1.Far, cam2.Far, blend);
        target.Enabled = wasEnabled;
    }
}
