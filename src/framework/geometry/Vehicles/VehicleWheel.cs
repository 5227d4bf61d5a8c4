namespace Corvane;

/// <summary>Spins a wheel by the distance that it has been carried.</summary>
public class VehicleWheel : Component
{
    /// <summary>The spin grows with this, unlike that of a real wheel; <see cref="mult"/> can make up for it.</summary>
    public float radius = 1;
    public float mult = 1;

    /// <summary>The axle, in the parent's frame.</summary>
    public Axis axes = Axis.Z;

    /// <summary>The way that counts as forwards, in the parent's frame.</summary>
    public Axis fwAxes = Axis.X;

    private Vec3 axesDir;
    private Vec3 fwAxesDir;
    private Vec3? lastPos;

    public bool Spinning { get; set; } = true;
    public Vec3 lastDiff { get; private set; }

    /// <summary>Degrees turned in the latest frame.</summary>
    public float lastSpin { get; private set; }

    public void DrawGizmos()
    {
        var hub = Transform.Position;
        DebugDraw.WireSphere(hub, radius);
        DebugDraw.Line(hub, hub + FromParent(fwAxes.Dir()) * (2 * radius), Color.Blue);
        DebugDraw.Line(hub, hub + Transform.TransformDirection(axes.Dir()) * (2 * radius * mult), Color.Red);
    }

    protected override void OnWake() => (axesDir, fwAxesDir) = (axes.Dir(), fwAxes.Dir());

    protected override void OnDisable() => lastPos = null;

    protected override void OnLateUpdate()
    {
        if (!Spinning || radius == 0)
            return;
        // Without a position from the frame before, the wheel has not rolled, and the last movement stands.
        var rolled = 0f;
        if (lastPos is { } before)
        {
            lastDiff = Transform.Position - before;
            rolled = lastDiff.Length * Maths.Sign(Vec3.Dot(lastDiff, FromParent(fwAxesDir)));
        }
        lastPos = Transform.Position;
        lastSpin = mult * rolled * radius * Maths.RadToDeg;
        Transform.LocalRotation = (Quat.AngleAxis(lastSpin, axesDir) * Transform.LocalRotation).Normalized;
    }

    private Vec3 FromParent(Vec3 direction) =>
        Transform.Parent == null ? direction : Transform.Parent.Rotation * direction;
}
