namespace Dunegale.Game;

/// <summary>Fills a character's health, turns none left into a death, and protects it briefly after a revive.</summary>
public abstract class HealthView<T> : View<T>
    where T : BaseHealth
{
    private const float ReviveProtection = 2f;

    [Stored]
    internal int _maxHealth = 20;

    protected override void OnSetup()
    {
        Data.OnHealthChanged += Data_OnHealthChanged;
        Data.Died.OnRevived += DataOnRevived;
        Data.SetHealth(_maxHealth);
    }

    protected override void OnTeardown()
    {
        Data.OnHealthChanged -= Data_OnHealthChanged;
        Data.Died.OnRevived -= DataOnRevived;
    }

    public void OffInvincible() => Data.Status.SetInvincible(false);

    private void Data_OnHealthChanged(int health)
    {
        if (Data.MaxHealth != 0 && health <= 0)
            Data.Died.InvokeDied();
    }

    private void DataOnRevived()
    {
        Data.Status.SetInvincible(true);
        // Not a routine: the respawn that follows a revive would stop it and leave the protection on for good.
        Tweens.After(ReviveProtection, OffInvincible).TiedTo(this);
        Data.SetHealth(_maxHealth);
    }
}

/// <summary>The player's health.</summary>
public sealed class PlayerHealthView : HealthView<PlayerHealth>;

/// <summary>A bot's health.</summary>
public sealed class BotHealthView : HealthView<BotHealth>;
