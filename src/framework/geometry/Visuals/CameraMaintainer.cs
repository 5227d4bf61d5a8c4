namespace Corvane;

/// <summary>Keeps a wanted width and height in a camera's view, whatever the shape of the screen.</summary>
public class CameraMaintainer : Component
{
    /// <summary>Half the width and height that an orthographic camera is to show.</summary>
    public Vec2 orthoSize = new(9, 16);

    /// <summary>The horizontal and vertical degrees that a perspective camera is to show.</summary>
    public Vec2 perspFOV = new(40, 60);

    /// <summary>Fills the screen and cuts one direction short, in place of showing all of both.</summary>
    public bool isMax;

    [Stored]
    internal float _scale = 1;
    private Camera? _cam;

    public float Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            MaintainCamera();
        }
    }

    public void MaintainCamera()
    {
        if (this.AutoGetAndCache(ref _cam) is not { Aspect: > 0 } camera)
            return;
        if (camera.IsOrthographic)
        {
            camera.OrthographicSize = Fit(orthoSize.Y, orthoSize.X / camera.Aspect);
            return;
        }
        float halfHeight = MathF.Tan(perspFOV.X / 2 * Maths.DegToRad) / camera.Aspect;
        camera.FieldOfView = Fit(perspFOV.Y, 2 * MathF.Atan(halfHeight) * Maths.RadToDeg);
    }

    /// <summary>Takes over another's view, but not its scale: over some time, or at once and with no sequence to return.</summary>
    public Sequence? CopyAnother(
        CameraMaintainer cm,
        float time = 0,
        bool apply = true,
        Action? preMaintain = null,
        Action? postMaintain = null
    )
    {
        Tweens.Kill(this);
        if (time > 0)
            return Tweens
                .Sequence()
                .ThenCall(() => isMax = cm.isMax)
                .Then(Tweens.To(() => orthoSize, size => orthoSize = size, cm.orthoSize, time))
                .With(Tweens.To(() => perspFOV, view => perspFOV = view, cm.perspFOV, time))
                .OnUpdate(Refit)
                .WithId(this)
                .TiedTo(this);

        (orthoSize, perspFOV, isMax) = (cm.orthoSize, cm.perspFOV, cm.isMax);
        Refit();
        return null;

        void Refit()
        {
            if (!apply)
                return;
            preMaintain?.Invoke();
            MaintainCamera();
            postMaintain?.Invoke();
        }
    }

    protected override void OnBake() => MaintainCamera();

    protected override void OnWake() => MaintainCamera();

    protected override void OnEnable() => MaintainCamera();

    private float Fit(float height, float heightForWidth) =>
        Scale * (isMax ? MathF.Min(height, heightForWidth) : MathF.Max(height, heightForWidth));
}
