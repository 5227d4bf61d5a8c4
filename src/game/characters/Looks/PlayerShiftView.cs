namespace Dunegale.Game;

/// <summary>Swaps the player's model for the shifter's form while that booster runs.</summary>
public sealed class PlayerShiftView : View<PlayerShift>
{
    [Stored]
    internal ParticleEffect _fxShift = null!;

    [Stored]
    internal ParticleEffect _fxDeShift = null!;

    [Stored]
    internal Template<CharacterVisualConfig> _shifter = null!;

    [Stored]
    internal Transform _container = null!;

    private BoosterCSO _booster = null!;

    protected override void OnSetup()
    {
        _booster = BoosterType.Shifter.GetBooster();
        _booster.OnActiveBooster += Data_OnActiveShifter;
        _booster.OnDeactiveBooster += Data_OnDeActiveShifter;
    }

    protected override void OnTeardown()
    {
        _booster.OnActiveBooster -= Data_OnActiveShifter;
        _booster.OnDeactiveBooster -= Data_OnDeActiveShifter;
    }

    protected override void OnDestroy() => Teardown();

    private void Data_OnActiveShifter()
    {
        CharacterSounds.Play(CharacterSounds.Shift);
        _fxShift.Play();
        Data.OnShifting = true;
        Data.Player.Visual.Show(_shifter, _container);
    }

    private void Data_OnDeActiveShifter()
    {
        Data.OnShifting = false;
        // The booster also ends with the round, when there is nobody left to change back.
        if (!SceneObject.ActiveInHierarchy)
            return;
        _fxDeShift.Play();
        Data.Player.Visual.InvokeUpdateCurrentVisual();
    }
}
