using System.Collections;

namespace Dunegale.Game;

/// <summary>A booster's button: spends a unit, or offers an advert when none is left, and times the use.</summary>
public abstract class BoosterButtonView : View<BoosterCSO>
{
    [Stored]
    internal ButtonCooldownImage _buttonCooldown = null!;

    private int _timer;

    public int Quantity => Data == null ? 0 : Data.Quantity;
    public bool HasStock => Quantity > 0;

    protected abstract string Placement { get; }

    protected override void OnSetup()
    {
        base.OnSetup();

        _buttonCooldown.OnClick.AddListener(Press);
        Data.OnValueChanged += Data_OnAddBooster;
        TriggerChangedAll();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _buttonCooldown.OnClick.RemoveListener(Press);
        Data.OnValueChanged -= Data_OnAddBooster;
        StopAllRoutines();
    }

    protected override void OnDestroy() => Teardown();

    protected void Press()
    {
        if (HasStock)
            Activate();
        else
            AdOffers.Reward(Placement, Activate, AdOffers.CurrentModeTitle());
    }

    private void Data_OnAddBooster(ValueCSO booster) => TriggerChangedAll();

    private void Activate()
    {
        // The round may have ended behind the advert.
        if (this == null)
            return;
        _buttonCooldown.StartCooldown();
        StopAllRoutines();
        StartRoutine(CountDown());
        Data.InvokeActiveBooster();
        TriggerChangedAll();
    }

    // A button hidden during a use ends the count, and that use is never deactivated.
    private IEnumerator CountDown()
    {
        _timer = Data.Duration;
        while (SceneObject.ActiveInHierarchy)
        {
            if (--_timer < 0)
            {
                Data.InvokeDeactiveBooster();
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }
}
