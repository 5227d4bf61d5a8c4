namespace Dunegale.Game;

/// <summary>A button that can lock itself for a while.</summary>
public abstract class LockingButton : UiButton
{
    [Stored]
    public float CooldownValue { get; set; }

    [Stored]
    public float DelayInteractableValue { get; set; }

    /// <summary>Whether it starts locked, for <see cref="DelayInteractableValue"/> seconds.</summary>
    [Stored]
    public bool IsDelayInteractable { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsDelayInteractable)
            Lock(DelayInteractableValue);
    }

    protected void Lock(float seconds)
    {
        Interactable = false;
        // A tween, unlike a routine, still unlocks a button that was hidden meanwhile.
        Tweens.After(seconds, () => Interactable = true).TiedTo(this);
    }
}

/// <summary>A button that locks itself after each click.</summary>
public sealed class ButtonCooldown : LockingButton
{
    public override void OnPointerClick(PointerData pointer)
    {
        if (!Interactable)
            return;
        base.OnPointerClick(pointer);
        Lock(CooldownValue);
    }
}

/// <summary>A button that locks on request and counts the seconds down on a dial.</summary>
public sealed class ButtonCooldownImage : LockingButton
{
    [Stored]
    public UiImage CooldownImage { get; set; } = null!;

    [Stored]
    public UiLabel CooldownText { get; set; } = null!;

    public void StartCooldown()
    {
        Lock(CooldownValue);
        ShowDial(true);
        ShowRemaining(1);
        Tweens
            .Between(1, 0, CooldownValue, ShowRemaining)
            .WithEase(Ease.Linear)
            .TiedTo(this)
            .OnComplete(() => ShowDial(false));
    }

    private void ShowDial(bool shown)
    {
        CooldownImage.SetShown(shown);
        CooldownText.SetShown(shown);
    }

    private void ShowRemaining(float share)
    {
        CooldownImage.FillAmount = share;
        CooldownText.Text = Maths.RoundToInt(share * CooldownValue).ToString();
    }
}
