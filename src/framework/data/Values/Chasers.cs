namespace Corvane.DataArchitecture;

/// <summary>A float that moves towards a target at a steady speed while it is active.</summary>
public class MonoChaseFloat : MonoFloat, IUpdatee
{
    [Stored]
    public float TargetValue { get; set; }

    /// <summary>Units per second.</summary>
    [Stored]
    public float ChaseSpeed { get; set; } = 1;

    public virtual void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (ChaseSpeed > 0 && TargetValue != Value)
            Value = Maths.MoveTowards(Value, TargetValue, ChaseSpeed * dt);
    }

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);
}

/// <summary>A slider whose position moves towards a target at a steady speed while it is active.</summary>
public class MonoChaseSlider : MonoSlider, IUpdatee
{
    [Stored]
    public float TargetSlider { get; set; }

    /// <summary>Whole ranges per second.</summary>
    [Stored]
    public float ChaseSpeed { get; set; } = 1;

    public virtual void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (ChaseSpeed > 0 && TargetSlider != Slider)
            Slider = Maths.MoveTowards(Slider, TargetSlider, ChaseSpeed * dt);
    }

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);
}
