/*
 * Checks when a booster's on and off events fire after its on-screen button is pressed. The
 * constructor drives a playthrough into a sky course round and subscribes two handlers that append
 * "on" and "off" to one list. Each test sets stock and duration, presses the button, lets game
 * time pass and compares the list. Dispose takes the handlers off and puts the duration back
 * before it ends the playthrough.
 */
using Dunegale.Content;
using Dunegale.Game;

namespace Dunegale.Playtest.Tests;

public sealed class BoosterButtonTests : IDisposable
{
    private readonly Playthrough _game = new();
    private readonly BoosterCSO _booster;
    /// <summary>
    /// The booster's own duration, read before a test overwrites it so that Dispose can restore it.
    /// </summary>
    private readonly int _duration;
    private readonly List<string> _events = [];

    public BoosterButtonTests()
    {
        _game.ReachHome();
        _booster = BoosterType.DoubleJump.GetBooster();
        _game.EnterRound(SkyCourse.Mode);
        _game.WaitForControls();
        _duration = _booster._duration;
        _booster.OnActiveBooster += OnActive;
        _booster.OnDeactiveBooster += OnDeactive;
    }

    private DoubleJumpBoosterHandlerView Button => Scenes.Find<DoubleJumpBoosterHandlerView>()!;

    public void Dispose()
    {
        _booster.OnActiveBooster -= OnActive;
        _booster.OnDeactiveBooster -= OnDeactive;
        _booster._duration = _duration;
        _game.Dispose();
    }

    [Fact]
    public void AUseEndsItsDurationAfterThePressAndAPressInTheMiddleMovesTheEnd()
    {
        (_booster.CurrentValue, _booster._duration) = (2, 5);
        Button.ActivateJetpackBooster();
        Assert.Equal(1, _booster.Quantity);
        Assert.Equal(["on"], _events);

        _game.Wait(2);
        Button.ActivateJetpackBooster();
        // The second press at 2 s moves the end from 5 s to 7 s; this wait stops at 6.9 s, still
        // without an "off".
        _game.Wait(4.9f);
        Assert.Equal(0, _booster.Quantity);
        Assert.Equal(["on", "on"], _events);
        _game.Wait(0.2f);
        Assert.Equal(["on", "on", "off"], _events);
        _game.Wait(6);
        Assert.Equal(3, _events.Count);
    }

    [Fact]
    public void AUseOfNoDurationEndsBeforeItBegins()
    {
        (_booster.CurrentValue, _booster._duration) = (1, 0);
        Button.ActivateJetpackBooster();
        _game.Wait(2);

        Assert.Equal(["off", "on"], _events);
    }

    [Fact]
    public void AButtonHiddenDuringAUseNeverEndsIt()
    {
        (_booster.CurrentValue, _booster._duration) = (1, 2);
        Button.ActivateJetpackBooster();
        DoubleJumpBoosterHandlerView button = Button;
        _game.Wait(0.5f);
        button.SceneObject.SetActive(false);
        _game.Wait(0.1f);
        button.SceneObject.SetActive(true);
        // Runs to 4.6 s after the press, well past the 2 s the use would have lasted.
        _game.Wait(4);

        Assert.Equal(["on"], _events);
    }

    private void OnActive() => _events.Add("on");

    private void OnDeactive() => _events.Add("off");
}
