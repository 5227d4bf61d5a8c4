/*
 * Redraws the bar from the health model, once at setup and again on each health change.
 */
namespace Dunegale.Game;

/// <summary>Shows a bot's health on the bar above its head.</summary>
public sealed class BotHealthView_SpriteBar : View<BotHealth>
{
    [Stored]
    internal SpriteBar _healthBar = null!;

    protected override void OnSetup()
    {
        Data.OnHealthChanged += Data_OnHealthChanged;
        Data_OnHealthChanged(Data.Health);
    }

    protected override void OnTeardown() => Data.OnHealthChanged -= Data_OnHealthChanged;

    private void Data_OnHealthChanged(int health)
    {
        // The cast keeps the fraction: 5 of 20 gives 0.25, where whole-number division gives 0. A
        // maximum of zero is skipped.
        if (Data.MaxHealth != 0)
            _healthBar.SetValue01((float)health / Data.MaxHealth);
    }
}
