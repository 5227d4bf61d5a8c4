namespace Dunegale.Game;

/// <summary>Offers a random weapon: a bot takes it by walking in, the player by tapping it from close by.</summary>
public sealed class WeaponChest : Component, ITriggerListener
{
    private const float BobTop = 0.5f;
    private const float BobBottom = 0.3f;
    private const float BobTime = 1f;

    [Stored]
    internal WeaponCSO[] _weapon = [];

    /// <summary>The bobbing holder of the weapon on display.</summary>
    [Stored]
    internal SceneObject _chest = null!;

    [Stored]
    internal SceneObject _bannerBtn = null!;

    [Stored]
    internal SceneObject _adsIcon = null!;

    [Stored]
    internal SceneObject _freeIcon = null!;

    /// <summary>The chest is free until this phase is complete.</summary>
    [Stored]
    internal TutorialPhaseCSO _currentTutorialPhase = null!;

    public WeaponCSO CurrentCSO { get; private set; } = null!;

    /// <summary>The weapon on display, never set up.</summary>
    private WeaponView? _currentWeapon;

    /// <summary>Taking the weapon needs no advert.</summary>
    public bool IsFree { get; private set; }

    protected override void OnEnable()
    {
        _chest.DestroyAllChildren();
        CurrentCSO = _weapon.GetRandom()!;
        _currentWeapon = CurrentCSO.Template.Instantiate(_chest.Transform);
        _bannerBtn.SetActive(false);
    }

    protected override void OnStart()
    {
        _chest
            .Transform.TweenLocalPositionY(BobBottom, BobTime)
            .From(BobTop)
            .WithLoops(Tween.Forever, LoopMode.BackAndForth);
        IsFree = !_currentTutorialPhase.IsCompleted;
        _adsIcon.SetActive(!IsFree);
        _freeIcon.SetActive(IsFree);
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (Character.Of(other))
        {
            case Player:
                _bannerBtn.SetActive(true);
                break;
            case Bot bot:
                bot.Weapon.InvokeOnWeaponChanged(CurrentCSO);
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (Character.Of(other) is Player)
            _bannerBtn.SetActive(false);
    }
}
