/*
 * Drives blind shoot as a loop of model events, where each handler starts the routine that raises
 * the next one. Setup lays out the floor and counts down under a narrowed camera mask; start lets
 * the survivors shoot one by one and then sets off the bomb; end recounts the survivors, advances
 * the floor and raises setup again. The loop stops when setup finds only the living player left,
 * and it idles while a lone bot waits for the player's revival. The model reshuffles its players
 * before raising setup, so the handlers read a fresh list.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Runs blind shoot's turns: hide unseen, appear, fire in order, shrink the floor.</summary>
public sealed class MapBlindShootView : View<MapBlindShoot>
{
    public const int RevealPrice = 150;

    private const float FirstTurnDelay = 0.1f;
    private const int HidingSeconds = 15;
    private const float SecondsPerShot = 2;

    private static readonly string[] _layersSeenWhileHiding = ["Default", "Player", "Ground"];

    [Stored]
    internal BlindShootRoundConfig[] _configs = [];

    [Stored]
    internal Transform[] _floors = [];

    [Stored]
    internal Transform[] _walls = [];

    [Stored]
    internal UiLabel _notiTxt = null!;

    /// <summary>Shown only while the others are hidden.</summary>
    [Stored]
    internal SceneObject _hideObjs = null!;

    private Camera _camera = null!;
    private int _roundIndex;

    public void ShowShop() => PopupManager.Current.ShowImmediately<BlindShootShopPopup>();

    public void InvokeReveal()
    {
        if (!CurrencyType.Coin.HasEnough(RevealPrice))
        {
            MessageReceiver.SendMessage(new("Not enough money!", Color.Red), MessageReceiver.FloatingMessage);
            return;
        }
        // The full mask lasts until the next setup event narrows it again.
        _camera.Mask = LayerMask.All;
        Data.InvokeReveal();
        CurrencyType.Coin.MinusValue(RevealPrice, true);
    }

    protected override void OnSetup()
    {
        _camera = Camera.Main!;
        Data.OnSetupRound += Data_OnSetupRound;
        Data.OnStartRound += Data_OnStartRound;
        Data.OnEndRound += Data_OnEndRound;
        // Comes after the subscriptions, because the loop advances only through these handlers.
        this.DelayAction(Data.InvokeSetupRound, FirstTurnDelay);
    }

    protected override void OnTeardown()
    {
        Data.OnSetupRound -= Data_OnSetupRound;
        Data.OnStartRound -= Data_OnStartRound;
        Data.OnEndRound -= Data_OnEndRound;
    }

    private void Data_OnSetupRound()
    {
        _hideObjs.SetActive(true);
        _camera.Mask = LayerMask.Of([.. _layersSeenWhileHiding.Select(Layers.Find)]);
        // With the player alone no routine starts, so the turns end here whether or not TryDecide
        // allows the result to show.
        if (!Data.IsPlayerWin())
            StartRoutine(Hide());
        else if (Data.GamePlayController.TryDecide())
            Data.GamePlayController.ShowResult(won: true);
    }

    private void Data_OnStartRound()
    {
        AudioManager.Current.PlayFootStep(false);
        _hideObjs.SetActive(false);
        _camera.Mask = LayerMask.All;
        _notiTxt.Text = "";
        if (Data.Players.Count == 1)
        {
            StartRoutine(AwaitRevive());
            return;
        }

        Data.PlayerController.Player.Move.InvokeOnForceStop();
        StartRoutine(Shoot());
    }

    private void Data_OnEndRound() => StartRoutine(CleanUp());

    private IEnumerator Hide()
    {
        Data.SetConfig(_configs[_roundIndex]);
        Data.CurrentConfig.SetupRound(_walls, _floors);
        // Counts from 15 to 0 inclusive at one second each, so hiding takes 16 seconds.
        for (int left = HidingSeconds; left >= 0; left--)
        {
            _notiTxt.Text = $"Player will appear in: {left}";
            yield return Wait.Seconds(1);
        }
        Data.InvokeStartRound();
    }

    private IEnumerator Shoot()
    {
        Data.InvokeStartNuke();
        // The filter is evaluated as the loop advances, so a shooter killed by an earlier shot is
        // skipped without costing its two-second wait.
        foreach (IBlindShooter shooter in Data.Players.Where(shooter => !shooter.IsDead))
        {
            yield return Wait.Seconds(SecondsPerShot);
            shooter.InvokeTryShoot();
        }
        Data.InvokeStartBomb();
        yield return Wait.Seconds(SecondsPerShot);
        Data.InvokeEndRound();
    }

    // A lone bot has nobody to shoot: the player's death ends the round, unless a revive brings a rival back.
    private IEnumerator AwaitRevive()
    {
        while (Data.PlayerController.Player.Died.IsDead)
            yield return null;
        Data.InvokeSetupRound();
    }

    private IEnumerator CleanUp()
    {
        // Drops this turn's dead so that the count below is current; the setup event shuffles and
        // numbers the survivors again.
        Data.ShufflePlayers();
        // Stays on the last floor once it is reached: with three configs the index runs 0, 1, 2,
        // 2.
        _roundIndex = Math.Min(_roundIndex + 1, _configs.Length - 1);
        if (Data.Players.Count >= 2)
        {
            _notiTxt.Text = "No winner";
            yield return Wait.Seconds(1);
        }
        Data.InvokeSetupRound();
    }
}
