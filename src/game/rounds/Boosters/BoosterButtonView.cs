using System.Collections;

namespace Dunegale.Game;

/// <summary>A booster's button: spends a unit, or offers an advert when none is left, and times the use.</summary>
public abstract class BoosterButtonView : View<BoosterCSO>
{
    [Stored]
    internal ButtonCooldownImage _buttonCooldown = null!;

    public int Quantity => Data == null ? 0 : Data.Quantity;
    public bool HasStock => Quantity > 0;

    protected abstract string Placement { get; }

    protected override void OnSetup()
    {
        base.OnSetup();
        // The button stays locked for as long as a use lasts.
        _buttonCooldown.CooldownValue = Math.Max(_buttonCooldown.CooldownValue, Data.Duration);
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

    private IEnumerator CountDown()
    {
        for (int secondsLeft = Data.Duration; secondsLeft > 0; secondsLeft--)
            yield return Wait.Seconds(1);
        Data.InvokeDeactiveBooster();
    }
}
