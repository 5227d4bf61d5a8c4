namespace Corvane;

/// <summary>Steers a vehicle that something else moves, by dragging its rear axle behind it like a trailer.</summary>
public class VehicleTurning : Component, IUpdatee
{
    public Transform? customTurnRoot;
    public Transform? backWheel;
    public Transform? customWheelParent;

    /// <summary>How quickly the back wheel is pulled into line behind the vehicle, as a blend per second.</summary>
    public float mixWithCurrent = 3;

    public Transform TurnRoot => customTurnRoot != null ? customTurnRoot : Transform;
    public Transform? BackWheel => backWheel;
    public Transform? BackWheelParent => customWheelParent != null ? customWheelParent : Transform.Parent;

    /// <summary>A back wheel that was taken out of the vehicle would otherwise outlive it.</summary>
    public bool ShouldDestroyBackWheel { get; private set; }

    /// <summary>How far behind the back wheel is kept, as measured on activation.</summary>
    public float Distance { get; private set; }

    private Vec3 StraightBehind => TurnRoot.Position - TurnRoot.Forward * Distance;

    public void ResetWheel()
    {
        if (backWheel != null)
            backWheel.Position = StraightBehind;
    }

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (backWheel == null)
            return;
        var front = TurnRoot.Position;
        var dragged = front + (backWheel.Position - front).Normalized * Distance;
        var back = Vec3.Lerp(dragged, StraightBehind, mixWithCurrent * dt);
        var heading = Quat.LookRotation(front - back);
        TurnRoot.Rotation = heading;
        backWheel.SetPose(back, heading);
    }

    protected override void OnEnable()
    {
        if (backWheel == null)
        {
            Enabled = false;
            return;
        }
        if (backWheel != Transform && backWheel.IsWithin(Transform))
        {
            backWheel.SetParent(BackWheelParent);
            ShouldDestroyBackWheel = true;
        }
        Distance = Vec3.Distance(Transform.Position, backWheel.Position);
        Updater.Register(this, UpdateType.Late);
    }

    protected override void OnDisable() => Updater.Unregister(this, UpdateType.Late);

    protected override void OnDestroy()
    {
        if (ShouldDestroyBackWheel && backWheel != null)
            backWheel.SceneObject.DestroyNow();
    }
}
