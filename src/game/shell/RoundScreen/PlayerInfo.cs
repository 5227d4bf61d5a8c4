/*
 * The model looks up the character, name and health at each read, while the view copies the
 * picture and name once at setup and then follows only health events. The player must exist before
 * setup, because subscribing reaches through the player controller to its health.
 */
namespace Dunegale.Game;

/// <summary>The model of the player's panel.</summary>
public sealed class PlayerInfo(UIController uiController)
{
    public UIController UIController { get; } = uiController;
    public UserConfigManagerCSO UserConfigManager => UniverseController.Current.Universe.UserConfigManager;
    public CharacterCSO CurrentCharacter => UniverseController.Current.Universe.SkinManager.CurrentCharacter;
    public BaseHealth PlayerHealth => UIController.PlayerController.Player.Health;
    public string Username => UserConfigManager.Username;
    public Sprite Avatar => CurrentCharacter.Icon;
}

/// <summary>The player's picture, name and health bar, and the flash of a hit.</summary>
public sealed class PlayerInfoView : View<PlayerInfo>
{
    private const float FlashTime = 0.3f;

    [Stored]
    internal UiImage _avatar = null!;

    [Stored]
    internal UiImage _hpBar = null!;

    [Stored]
    internal UiLabel _name = null!;

    [Stored]
    internal UiImage _hitEffect = null!;

    protected override void OnSetup()
    {
        base.OnSetup();
        _avatar.Sprite = Data.Avatar;
        _name.Text = Data.Username;
        Data.PlayerHealth.OnHealthChanged += ShowHealth;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.PlayerHealth.OnHealthChanged -= ShowHealth;
    }

    private void ShowHealth(int value)
    {
        // The cast keeps the fraction: 30 of 120 fills a quarter of the bar.
        _hpBar.FillAmount = (float)value / Data.PlayerHealth.MaxHealth;
        // Full health moves the bar but does not flash.
        if (value == Data.PlayerHealth.MaxHealth)
            return;
        // An earlier fade still running would fight the new one over the alpha.
        _hitEffect.KillTweens();
        _hitEffect.Alpha = 1;
        _hitEffect.TweenAlpha(0, FlashTime);
    }
}
