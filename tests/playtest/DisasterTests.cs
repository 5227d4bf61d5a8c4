/*
 * Runs disasters to their end, or drives their parts directly, and checks timing, damage, cleanup
 * and the sky. Most tests go through Begin, which enters the map, stills the bots and returns once
 * the disaster has started, so later waits count from that moment. An optional callback lets a
 * test place the player or record a resting state before the start. Map and Buildings look up the
 * current round on each use, so they are valid only after a round has been entered.
 */
namespace Dunegale.Playtest.Tests;

public sealed class DisasterTests : IDisposable
{
    private readonly Playthrough _game = new();

    public static MatrixTheoryData<DisasterType, int> EveryDisasterOnEveryMap =>
        new(Enum.GetValues<DisasterType>(), Enumerable.Range(0, Maps.All.Count));

    private MapController Map => _game.Round.MapController;
    private MapBuildingConfig Buildings => Map.CurrentMapBuildingConfig;

    public void Dispose() => _game.Dispose();

    [Theory, MemberData(nameof(EveryDisasterOnEveryMap))]
    public void EndsOnceOnTimeAndHarmsWhatItShould(DisasterType type, int map)
    {
        Begin(type, map);
        float start = Clock.Time;
        // A list rather than a single time, so that a second announcement of the end makes
        // Assert.Single fail.
        List<float> ends = [];
        Map.OnEndGame += () => ends.Add(Clock.Time - start);
        _game.Wait(54);

        // Eruptions and avalanches are due 5 s later than the others. With a TimeDuration of 40,
        // they must end between 44.9 and 47.5 s, the rest between 39.9 and 42.5 s.
        float due = Map.TimeDuration + (type is DisasterType.VolcanicEruption or DisasterType.Avalanche ? 5 : 0);
        Assert.InRange(Assert.Single(ends), due - 0.1f, due + 2.5f);
        // Lava and the virus must leave each building part at full health; any other type must
        // have damaged at least one.
        Assert.Equal(
            type is not (DisasterType.Lava or DisasterType.DeadlyVirus),
            Buildings.MapPart.Any(part => part.Health < 100)
        );
        // These five reach a player who stands in the open wherever that is; the others have to hit.
        if (
            type
            is DisasterType.FlashFlood
                or DisasterType.Tsunami
                or DisasterType.Blizzard
                or DisasterType.AcidRain
                or DisasterType.Lava
        )
            Assert.True(_game.Player.Died.IsDead);
        Assert.DoesNotContain(Scenes.FindAll<Collider>(), collider => collider.Tag == TagName.VirusTag);
        _game.Quit();
    }

    [Theory]
    [InlineData(DisasterType.Blizzard, "open", 5)]
    [InlineData(DisasterType.Blizzard, "indoors", 2)]
    [InlineData(DisasterType.Blizzard, "camp fire", 0)]
    [InlineData(DisasterType.AcidRain, "open", 5)]
    [InlineData(DisasterType.AcidRain, "indoors", 0)]
    public void WeatherHurtsByWhereThePlayerStands(DisasterType type, string place, int damagePerTick)
    {
        Begin(
            type,
            map: 0,
            beforeItStarts: () =>
            {
                var survey = new Survey(_game);
                _game.Pilot.WalkTo(
                    place switch
                    {
                        "open" => _game.Pilot.Position,
                        "indoors" => survey.Indoors.First(),
                        _ => survey.CampFires.First() + Vec3.Right * 1.8f,
                    }
                );
            }
        );
        WeatherConfigSO config =
            type == DisasterType.Blizzard ? Map.GameConfig.BlizzardConfig : Map.GameConfig.AcidRainConfig;
        // Three and a half intervals let three ticks fall, with half an interval to spare on
        // either side.
        _game.Wait(config.DmgInterval * 3.5f);

        // Three blizzard ticks of 5 in the open leave 85, three of 2 indoors leave 94, and by the
        // fire the player keeps all 100.
        Assert.Equal(100 - 3 * damagePerTick, _game.Player.Health.Health);
        Assert.Equal(100 - 3 * config.TopDmg, Buildings._topPart[0].Health);
        Assert.Equal(100 - 3 * config.BottomDmg, Buildings._bottomPart[0].Health);
    }

    [Fact]
    public void TheGroundReturnsToItsPlaceAfterAnEarthquake()
    {
        Transform ground = null!;
        Vec3 rest = default;
        Begin(
            DisasterType.Earthquake,
            map: 0,
            beforeItStarts: () => rest = (ground = Scenes.Find<MapEarthQuakeView>()!.ground).Position
        );
        // The ground must already be displaced, or finding it at rest after the end would prove
        // nothing.
        Assert.NotEqual(rest, ground.Position);
        _game.WaitFor("the end", () => _game.HasLogged("EarthQuake finished."), 50);
        Assert.Equal(rest, ground.Position);
    }

    [Fact]
    public void ARockFromThePoolExplodesEveryTimeItIsUsed()
    {
        Begin(DisasterType.Lava, map: 0);
        MeteorItem first = DropOnThePlayer();
        Assert.True(_game.Player.Died.IsDead);
        // Returns the rock to the pool, so the next spawn has to hand out the same object, as
        // Assert.Same demands below.
        FactoryObject.Despawn(Hazard.Pool, first.Transform);

        _game.Round.PlayerController.InvokePlayerRevived(true);
        // Invincibility is switched off after the revival so that the second hit can kill.
        _game.Player.Status.SetInvincible(false);
        Assert.Same(first, DropOnThePlayer());
        Assert.True(_game.Player.Died.IsDead);

        MeteorItem DropOnThePlayer()
        {
            var rock = FactoryObject.Spawn<MeteorItem>(
                Hazard.Pool,
                "Meteor",
                _game.Pilot.Position + Vec3.Up * 3,
                Quat.Identity
            )!;
            _game.Wait(0.5f);
            return rock;
        }
    }

    [Fact]
    public void TheVirusCloudsGoOnceTheEndIsAnnounced()
    {
        Begin(DisasterType.DeadlyVirus, map: 0);
        // Stays null until the end is announced. The handler counts inside the event, so it sees
        // the clouds as they are at that moment, before the later count that must be zero.
        int? atTheEnd = null;
        Map.OnEndGame += () => atTheEnd = Clouds();

        _game.WaitFor("the end", () => atTheEnd is not null, 60);

        Assert.True(atTheEnd > 0, "the clouds are still out when the end is announced");
        Assert.Equal(0, Clouds());

        static int Clouds() => Scenes.FindAll<Collider>().Count(collider => collider.Tag == TagName.VirusTag);
    }

    [Fact]
    public void TheSkyChangesOnlyForADisasterThatHasASky()
    {
        _game.EnterDisaster(DisasterType.Earthquake);
        _game.WaitForControls();
        Atmosphere fair = Atmosphere.Current;

        // The number of values is one past the last when they run from 0 without gaps, which gives
        // a type that no disaster has.
        Map.InvokeOnStartGame((DisasterType)Enum.GetValues<DisasterType>().Length);
        _game.Wait(3);
        Assert.Same(fair, Atmosphere.Current);

        Map.InvokeOnStartGame(DisasterType.Tornado);
        _game.Wait(3);
        Assert.NotSame(fair, Atmosphere.Current);
    }

    /// <summary>
    /// Subscribes to the start before waiting for the controls, so an early start is not missed.
    /// The callback runs between the two waits, and the disaster must then start within 20 s or the
    /// wait fails.
    /// </summary>
    private void Begin(DisasterType type, int map, Action? beforeItStarts = null)
    {
        _game.EnterDisaster(type, map);
        bool started = false;
        Map.OnStartGame += _ => started = true;
        // A bot's bomb or shove would be taken for the disaster's work.
        Scenes.Find<MapWeaponConfig>()!.SceneObject.SetActive(false);
        foreach (Bot bot in Map.BotController.Bots)
            bot.Status.SetStunned(true);
        _game.WaitForControls();
        beforeItStarts?.Invoke();
        _game.WaitFor("the disaster", () => started, 20);
    }
}
