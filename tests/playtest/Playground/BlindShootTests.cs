/*
 * Plays the blind shooting mode through simulated keys, clicks and drags, and checks its shop
 * actions, turns, payouts and endings. The constructor brings a fresh playthrough to the first
 * hiding phase, and the tests start from there. A turn goes from hiding to shots, so tests wait
 * with AwaitShots and then AwaitNextTurn, in that order. Disarm, Buy and the Coins property set up
 * a situation so that a single shot, bomb or price decides the outcome.
 */
namespace Dunegale.Playtest.Tests;

public sealed class BlindShootTests : IDisposable
{
    private const string Refusal = "Not enough money!";

    private readonly Playthrough _game = new();

    public BlindShootTests()
    {
        _game.EnterRound(PlaygroundModes.BlindShoot);
        _game.WaitForControls();
        _game.WaitFor("the first turn", _game.IsHiding);
    }

    /// <summary>
    /// The setter adds the difference to the present balance, so going from 200 to 149 adds -51.
    /// </summary>
    private static double Coins
    {
        get => CurrencyType.Coin.GetValue();
        set => CurrencyType.Coin.PlusValue(value - Coins, true);
    }

    private List<Bot> Bots => _game.Round.BotController.Bots;
    private MapBlindShoot Turns => _game.Round.MapController.MapBlindShoot;

    /// <summary>
    /// A bot counts as seen when the player's camera mask contains the layer of one of its
    /// renderers, wherever the bot stands. Particle effects that have ended are left out, as they
    /// draw nothing.
    /// </summary>
    private bool SeesBots =>
        Bots.SelectMany(bot => bot.View.GetAllInChildren<Renderer>())
            .Where(look => look is not ParticleEffect { IsAlive: false })
            .Any(look => _game.Player.Camera.Mask.Contains(look.SceneObject.Layer));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Digit1 is tried at 149 coins and then at 150. The balance must stay at 149 after the refusal
    /// and be exactly 0 after the sale, which catches a wrong price in either direction.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, 150)]
    [InlineData(Key.Digit2, 50)]
    [InlineData(Key.Digit3, 100)]
    [InlineData(Key.Digit4, 750)]
    public void AnActionIsRefusedOneCoinShortAndSoldAtItsPrice(Key action, int price)
    {
        Coins = price - 1;
        _game.Press(action);
        Assert.True(_game.Shows(Refusal));
        Assert.Equal(price - 1, Coins);
        Assert.False(HasBoughtSomething());

        // Gives the first refusal time to leave the screen, or the check after the second press
        // would find it.
        _game.Wait(3);
        Coins = price;
        _game.Press(action);
        Assert.False(_game.Shows(Refusal));
        Assert.Equal(0, Coins);
        Assert.True(HasBoughtSomething());

        // Each action is recognised by its effect on the game, not by the coins it took.
        bool HasBoughtSomething() =>
            action switch
            {
                Key.Digit1 => SeesBots,
                Key.Digit2 => _game.Player.Status.IsInvincible,
                Key.Digit3 => Scenes.Find<Boom_BlindShoot>() is not null,
                _ => Scenes.Find<Nuke_BlindShoot>() is not null,
            };
    }

    [Fact]
    public void NothingOfABotIsDrawnUntilTheShots()
    {
        _game.Wait(5);
        Assert.False(SeesBots);
        _game.AwaitShots();
        Assert.True(SeesBots);
    }

    [Fact]
    public void TheCameraHoldsStillWhileTheShotsAreFiredAndTurnsAgainInTheNextTurn()
    {
        Disarm(Bots);
        var rig = _game.Player.Camera.Require<OrbitRig>();
        _game.Wait(0.5f);
        Assert.True(MathF.Abs(TurnOfADrag()) > 10);

        _game.AwaitShots();
        Assert.Equal(0, TurnOfADrag());

        AwaitNextTurn();
        _game.Wait(0.5f);
        Assert.True(MathF.Abs(TurnOfADrag()) > 10);

        // Makes the same drag of 200 to the right each time and returns the change in heading, so
        // the results before, during and after the shots can be compared.
        float TurnOfADrag()
        {
            var (before, grip) = (rig.Heading, Ui.FindClickPoint(_game.Round.CameraJoystick)!.Value);
            _game.Drag(grip, grip + Vec2.Right * 200);
            return rig.Heading - before;
        }
    }

    [Fact]
    public void AForceFieldStopsHitsForOneTurn()
    {
        // Leaves the first bot as the only one able to shoot, so the hits have a single source.
        Disarm(Bots.Skip(1));
        int hits = 0;
        _game.Player.Status.OnAddStatusEffect += _ => hits++;
        Buy(Key.Digit2);
        LineUpTheBots();
        AwaitNextTurn();
        Assert.Equal((1, false), (hits, _game.Player.Died.IsDead));

        // The same line-up without a new purchase must now be fatal, which shows that the field
        // lasted one turn.
        LineUpTheBots();
        _game.WaitFor<RevivePopup>(20);

        // Positions are set once the shots begin. The armed bot stands nearest at 2, with the
        // others behind it at 3.5, out of its line to the left.
        void LineUpTheBots()
        {
            _game.AwaitShots();
            foreach (Bot bot in Bots)
                bot.Transform.SetPose(new(bot == Bots[0] ? 2 : 3.5f, 0.6f, 0), Quat.LookRotation(Vec3.Left));
        }
    }

    [Fact]
    public void AHitPaysFifteenCoinsThatAreSaved()
    {
        Disarm(Bots);
        _game.Wait(9);
        // Aims at the bot farthest from the centre of the floor.
        _game.Face(Bots.MaxBy(bot => bot.Transform.Position.Flat.Length)!.Transform.Position);
        _game.WaitFor("the bounty", () => _game.Shows("+15$"), 30);
        Assert.Single(Bots, bot => bot.Died.IsDead);

        // The restart makes the balance come from the save. Expecting exactly 15 also relies on
        // the purse having started at 0.
        _game.Restart();
        _game.WaitForHome();
        Assert.Equal(15, Coins);
    }

    [Fact]
    public void ABombGoesOffAfterTheShotsAndSparesItsOwnerAndTheDistant()
    {
        Disarm(Bots);
        Buy(Key.Digit3);
        _game.AwaitShots();
        // Puts two bots close by on one side and the rest 4.5 away on the other, so the blast's
        // reach separates them.
        foreach (var (index, bot) in Bots.Index())
            bot.Transform.Position = new(index < 2 ? 2 : -4.5f, 0.6f, 0);

        _game.Wait(13.5f);
        Assert.DoesNotContain(Bots, bot => bot.Died.IsDead);
        _game.WaitFor("the verdict", () => _game.Shows("No winner"));
        // The two near bots die and pay 2 * 15 = 30 into the purse that Buy emptied. Of the six
        // bots and the player, five remain in the turns.
        Assert.Equal(Bots.Take(2), Bots.Where(bot => bot.Died.IsDead));
        Assert.Equal(30, Coins);
        Assert.Equal(5, Turns.Players.Count);
    }

    [Fact]
    public void TheOneNukeClearsTheFloorBeforeTheFirstShot()
    {
        // Enough for two at 750, so the second press is refused because of the limit and not for
        // want of money.
        Coins = 1500;
        _game.Press(Key.Digit4);
        _game.Press(Key.Digit4);
        Assert.Equal(750, Coins);

        Assert.True(_game.WaitFor<EndgamePopup>(30).IsWin);
        // Six bots at 15 each add 90, giving 840.
        Assert.Equal(750 + 6 * 15, Coins);
    }

    [Fact]
    public void EveryLayoutHoldsThePlayerAndTheBotsOnItsTiles()
    {
        // With the player stunned too, nobody is shot and the same characters last through the six
        // turns.
        Disarm([.. Bots, _game.Player]);
        var floors = new HashSet<Vec2>();
        for (int turn = 0; turn < 6; turn++)
        {
            floors.Add(Turns.CurrentConfig._matrixSize);
            _game.Wait(0.3f);
            // Pushes the player along one axis, then again with Space held, to try to carry it off
            // the edge. Turns alternate between the two axes.
            _game.Hold(turn % 2 == 0 ? Key.D : Key.W, 2);
            _game.Devices[Key.Space] = true;
            _game.Hold(turn % 2 == 0 ? Key.D : Key.W, 1.5f);
            _game.Devices[Key.Space] = false;
            _game.AwaitShots();
            // The ray starts one unit up and reaches 1.1 down, so it ends 0.1 below ground level
            // and misses where there is no tile.
            Assert.All(
                Bots.Append<Character>(_game.Player),
                who =>
                    Assert.True(
                        Physics.Raycast(who.Transform.Position.Flat + Vec3.Up, Vec3.Down, out _, 1.1f, GameLayers.Solid)
                    )
            );
            AwaitNextTurn();
        }

        // Six turns must show exactly five different sizes, so one of them comes up twice.
        Assert.Equal(5, floors.Count);
    }

    [Fact]
    public void APlayerRevivedAfterTheLastTurnMeetsTheLoneBot()
    {
        _game.AwaitShots();
        // Removes the player and every bot but the first, so the turns have one shooter left when
        // the revive is offered.
        foreach (Character loser in Bots.Skip(1).Append<Character>(_game.Player))
            loser.Health.TakeDamage(1);
        _game.WaitFor<RevivePopup>(20);
        _game.WatchAdvert("Revive");

        _game.WaitFor("a turn for two", () => Turns.Players.Count == 2, 25);
    }

    [Fact]
    public void TheTurnsRunOnBehindTheLoss()
    {
        _game.AwaitShots();
        _game.Player.Health.TakeDamage(1);
        _game.WaitFor<RevivePopup>(5);
        _game.Click("No thanks");
        Assert.False(_game.WaitFor<EndgamePopup>(5).IsWin);
        // Latched on each frame, because a projectile may be gone again before the wait below
        // ends.
        bool shot = false;
        _game.Host.FrameEnded += () => shot |= Scenes.Find<Projectile>() is not null;

        _game.WaitFor("the next turn", _game.IsHiding, 25);

        Assert.True(shot, "the bots still fire the turn's last shots");
        Assert.DoesNotContain(Turns.Players, shooter => shooter == _game.Player.BlindShooter);
    }

    [Fact]
    public void LeavingAsTheShotsBeginReachesHome()
    {
        _game.Press(Key.Escape);
        // Leaves 0.8 seconds into the countdown's last second, so that Home is clicked just as the
        // shots are due.
        _game.WaitFor("the last second", () => _game.Shows("appear in: 0"), 20);
        _game.Wait(0.8f);
        _game.Click("Home");
        _game.WaitForHome();
        // Gives anything left over from the abandoned turn time to act before the scene is
        // checked.
        _game.Wait(5);

        Assert.True(_game.IsHome);
    }

    [Fact]
    public void AGunBoughtInTheShopIsInHandAtOnce()
    {
        WeaponCSO gun = Arsenal.Manager.Weapons[1];
        // Exactly the price, so the purchase has nothing to spare.
        Coins = gun.Price;
        _game.Press(Key.B);
        _game.WaitFor<BlindShootShopPopup>();
        _game.Wait(0.5f);
        _game.SelectInShop(gun);
        _game.Click($"{gun.Price}$");

        Assert.StartsWith(gun.Name, _game.Player.Weapon.CurrentWeaponView!.Name);
    }

    // A stunned character lets its turn pass, which keeps stray shots out of a test.
    private static void Disarm(IEnumerable<Character> shooters)
    {
        foreach (Character shooter in shooters)
            shooter.Status.SetStunned(true);
    }

    /// <summary>
    /// Funds any action, the dearest costing 750, then empties the purse so that later earnings can
    /// be read directly from Coins.
    /// </summary>
    private void Buy(Key action)
    {
        Coins = 1000;
        _game.Press(action);
        Coins = 0;
    }

    private void AwaitNextTurn() => _game.WaitFor("the next turn", _game.IsHiding, 25);
}
