/*
 * Runs the idle game's economy through whole sessions: worlds earn, level up, are left, saved and
 * loaded again. Found builds and initializes a universe with two worlds; calling it again after
 * Host.Restart gives new objects that load from the same files, which is how a restart of the game
 * is imitated. Mine is a small but complete world with a generator, a powerup and a looked-up
 * parameter. Callbacks write into _heard, so order and count of notifications are checked
 * together.
 */
using System.Globalization;
using Corvane.DataArchitecture;
using Corvane.Idle;

namespace Corvane.Tests;

public sealed class IdleEconomyTests : EngineTest
{
    /// <summary>
    /// Starts empty for each test, because xUnit creates a new instance of the class per test.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void AUniverseLevelsUpEarnsSavesAndLoadsToTheSameState()
    {
        var (universe, _, mine) = Found();
        universe.SwitchWorld(mine);
        mine.Cash.Value = 2;
        mine.Rush.Activate();
        mine.Rush.AddDuration(60);
        // The balance runs 2, 6, 11, 17, 24: each second pays for a level and then earns at the
        // new one, such as 2 - 2 + 3 * 2 = 6 in the first. The powerup loses 4 of its 60 seconds.
        for (var second = 0; second < 4; second++)
            mine.Work();
        universe.Diamond.Value = 3;
        // Levels 1 to 4 cost 2, 3, 4 and 5, and earn 3, 4, 5 and 6 times the rate of 2.
        Assert.Equal((24d, 4), (mine.Cash.Value, mine.Drill.Level));

        universe.Save(allWorld: true);
        universe.Terminate();
        // Everything checked below must come from the files, since the second Found shares no
        // world or universe object with the first.
        Host.Restart();
        (universe, var meadow, mine) = Found();

        Assert.Same(mine, universe.CurrentWorld);
        Assert.Equal((3d, 0d), (universe.Diamond.Value, meadow.Cash.Value));
        Assert.Equal((24d, 4, true, 56f), (mine.Cash.Value, mine.Drill.Level, mine.Rush.IsActive, mine.Rush.Duration));
        // The picker finds its parameter by name in the current world, so it must return the very
        // object that was bound to Rate.
        Assert.Same(mine.Rate, new WorldParameterPicker { paramName = "Rate" }.Parameter);
    }

    [Fact]
    public void LeavingAWorldSavesItAndListenersFollow()
    {
        var (universe, meadow, mine) = Found();
        universe.SwitchWorld(meadow);
        var listener = new SceneObject().Add<WorldChangeListener>();
        Assert.Same(meadow, listener.World);
        // Added after meadow became current, so the list starts with the next change.
        listener.onWorldChanged.AddListener(world => _heard.Add($"now {world?.guid}"));
        // Checks for the file inside the callback, which proves that the world is saved before it
        // is told that it was deactivated.
        meadow.OnDeactivated = () => _heard.Add($"left, saved {DataFiles.Exists(meadow.saveName)}");
        mine.OnActivated = () => _heard.Add("entered");

        // A second Initialize changes nothing: meadow stays current and no callback is heard.
        universe.Initialize();
        universe.SwitchWorld(mine);
        universe.Terminate();

        // The closing "now " comes from Terminate, which tells listeners that there is no world
        // any more.
        Assert.Equal(["left, saved True", "entered", "now mine", "now "], _heard);
        Assert.Null(Universes.Active);
        // Switching worlds and terminating write world files but leave the universe's own file
        // unwritten.
        Assert.False(DataFiles.Exists(universe.saveName));
    }

    [Fact]
    public void WithoutACurrentWorldOnlyTheUniverseIsSavedAndTheFirstWorldLoads()
    {
        Found().Universe.Save(allWorld: false);
        Assert.Equal(["universe.dat"], Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName));

        Host.Restart();
        var (universe, meadow, _) = Found();
        // The saved universe names no current world, so the first in the list is chosen.
        Assert.Same(meadow, universe.CurrentWorld);
    }

    [Fact]
    public void AMissingOrForeignRecordIsReportedAndChangesNothing()
    {
        var (_, _, mine) = Found();
        mine.Cash.Value = 9;
        // Gives one error per savable: mine finds the drill's data, drill finds a number, and rush
        // finds no record.
        mine.DataSaver.SaveData(new() { dict = { ["mine"] = mine.Drill.GetSaveData(), ["drill"] = 4 } });

        mine.Load();

        Assert.Equal(3, Host.TakeErrors().Count(error => error.Contains("mismatch data type")));
        Assert.Equal((9d, 0), (mine.Cash.Value, mine.Drill.Level));
    }

    [Fact]
    public void AValueThatCantBeReadCostsOnlyItselfAndItsFileIsKeptAside()
    {
        var (universe, _, mine) = Found();
        universe.SwitchWorld(mine);
        universe.Diamond.Value = 3;
        universe.Save();
        universe.Terminate();
        // The text must match the serializer's spacing and number format. If that changes, nothing
        // is replaced and the test fails at the balance below.
        string damaged = DataFiles.ReadText(universe.saveName)!.Replace("\"diamond\": 3.0", "\"diamond\": [\"lots\"]");
        DataFiles.Replace(universe.saveName, damaged);
        Host.Restart();

        (universe, _, mine) = Found();
        // The damaged balance drops to 0, while the current world from the same file is still
        // restored.
        Assert.Equal((0d, mine), (universe.Diamond.Value, universe.CurrentWorld));
        Assert.Single(Host.Log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("diamond"));
        // Saving overwrites the universe file, so the damaged text is first kept under .bad.
        universe.Save();
        Assert.Equal(damaged, DataFiles.ReadText(universe.saveName + ".bad"));
        Assert.DoesNotContain("lots", DataFiles.ReadText(universe.saveName));
    }

    [Fact]
    public void OneBrokenFileDoesNotCostTheOtherWorldsTheirs()
    {
        var (universe, meadow, mine) = Found();
        universe.SwitchWorld(mine);
        mine.Cash.Value = 9;
        universe.Save(allWorld: true);
        universe.Terminate();
        DataFiles.Replace(meadow.saveName, "{");

        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(universe.Initialize);
        // Initialization broke off halfway, so this save must refuse two objects with an error
        // instead of writing over their files.
        universe.Save(allWorld: true);
        universe.Terminate();
        Assert.Equal(2, Host.TakeErrors().Count(error => error.Contains("is not saved")));

        // With the broken file gone the same universe can start again, and mine still has its 9.
        meadow.DataSaver.RemoveData();
        universe.Initialize();
        Assert.Equal(9, mine.Cash.Value);
    }

    [Fact]
    public void BalancesAreBroadcastWithAndWithoutWhatIsStillFlying()
    {
        var (universe, meadow, _) = Found();
        // Subscribing after Found keeps notices from the initial loading out of the list.
        foreach (var name in new[] { EventNames.CashChanged, EventNames.CashDisplayChanged, EventNames.DiamondChanged })
            EventDispatcher.Instance.AddListener(name, (evt, amount) => _heard.Add($"{evt} {amount}"));

        meadow.Cash.Value = 100;
        // Money still in flight lowers the displayed balance, 100 - 30 = 70, and leaves the real
        // one alone, so one event follows instead of two.
        meadow.Cash.FlyingValue = 30;
        // Assigning zero is broadcast as well.
        universe.Diamond.Value = 0;

        Assert.Equal(
            [
                "Idle.CashChanged 100",
                "Idle.CashDisplayChanged 100",
                "Idle.CashDisplayChanged 70",
                "Idle.DiamondChanged 0",
            ],
            _heard
        );
    }

    [Theory]
    [InlineData("", "2.5")]
    [InlineData("de-DE", "2,5")]
    public void ABalanceIsWrittenInTheRegionalFormat(string culture, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal(shown, new CurrencyValue { Value = 2.5 }.ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void LevelsAndTheirPricesStopAtTheTop()
    {
        // From level 4 the next levels cost 6, 7, 8 and 9. Three cost 21, and a request for more
        // than remain is cut to the four below the maximum, 30.
        var drill = new DemoGenerator { maxLevel = 8, Level = 4 };
        ALevelable.OnAnyLevelChanged += changed => _heard.Add($"{changed.Level}");
        Assert.Equal(
            (6d, 21d, 30d),
            (drill.LevelUpCost, drill.GetLevelsUpCost(3), drill.GetLevelsUpCost(int.MaxValue))
        );

        // A negative count and a step beyond the top are ignored without a notice, and the huge
        // count lands exactly on 8 without overflowing.
        drill.LevelUp(-3);
        drill.LevelUp(int.MaxValue);
        drill.LevelUp();
        Assert.Equal((false, 0d), (drill.HasNextLevelUp, drill.GetLevelsUpCost(2)));
        // Setting a level below zero clamps it to 0.
        drill.EditorSetLevel(-1);

        Assert.Equal(["8", "0"], _heard);
    }

    [Fact]
    public void APowerupsTimeNeverGoesBelowZero()
    {
        var rush = new Rush();
        APowerup.OnAnyDurationChanged += changed => _heard.Add($"{changed.Duration}");

        rush.AddDuration(5);
        // Negative amounts are ignored in both directions, so neither can be used to do the
        // other's work. Using 9 of 5 stops at 0, and NaN brings no further notice.
        rush.AddDuration(-1);
        rush.UseDuration(-1);
        rush.UseDuration(9);
        rush.Duration = float.NaN;

        Assert.Equal(["5", "0"], _heard);
    }

    [Fact]
    public void SomethingIsAvailableOnceAllItsConditionsAreMet()
    {
        var level = 0;
        var needsLevel = new Requirement { meetCheckFunc = () => level >= 2 };
        var conditions = new Requirements(needsLevel, new() { meetCheckFunc = () => true });
        // Woken and begun before the callbacks are attached, so start-up notices are not recorded.
        conditions.WakeUp();
        conditions.Begin();
        conditions.OnAnyConditionChanged = () => _heard.Add($"any {level}");
        conditions.IsAvailable.AddCallback(() => _heard.Add($"available {conditions.IsAvailable.Value}"));

        // The loop variable is the one the condition and callbacks capture, so each text shows the
        // level at the moment of the call. At 2 the condition is met, and a further "any" notice
        // follows the change of availability.
        for (level = 1; level <= 2; level++)
            needsLevel.OnConditionerChanged();

        Assert.Equal(["any 1", "any 2", "available True", "any 2"], _heard);
        // With no conditions nothing can be unmet, and no start-up is needed to ask.
        Assert.True(new Requirements().IsCurrentlyAvailable());
    }

    /// <summary>
    /// The worlds' ids and file names are fixed, so a later call picks up what an earlier universe
    /// saved. Meadow must stay first, since a test expects the first world as the fallback.
    /// </summary>
    private static (Universes Universe, World Meadow, Mine Mine) Found()
    {
        // Registered before Initialize because Mine binds its parameters while waking up. The
        // label has to equal the property name Rate.
        Assets.Register(
            nameof(ParametersBlueprintManager),
            () =>
                new ParametersBlueprintManager
                {
                    worldParams = new() { entries = [new() { label = "Rate", constant = 2 }] },
                }
        );
        var meadow = new World { guid = "meadow", saveName = "meadow.dat" };
        var mine = new Mine { guid = "mine", saveName = "mine.dat" };
        var universe = new Universes { worlds = [meadow, mine] };
        universe.Initialize();
        return (universe, meadow, mine);
    }

    private sealed class Rush : APowerup<World>;

    private sealed class Requirement : AConditionEntry;

    private sealed class Requirements(params Requirement[] entries) : AAvailableConditions<Requirement>
    {
        protected override void CreateEntries() => Entries = entries;
    }

    /// <summary>
    /// Joins the pieces a real world would have, so that saving, parameter lookup and earning can
    /// be tested together.
    /// </summary>
    private sealed class Mine : World
    {
        private readonly DemoGeneratorManager _machines = new()
        {
            generators = [new() { guid = "drill", incrementIncomes = new(2, 1) }],
        };

        /// <summary>
        /// Null until WakeUp binds it, so Work may run only after the universe is initialized.
        /// </summary>
        [ParameterLookup]
        public AParameter Rate { get; set; } = null!;
        public Rush Rush { get; } = new() { guid = "rush" };
        public DemoGenerator Drill => _machines.generators[0];

        /// <summary>
        /// What is missing from this sequence is neither saved nor loaded; the world itself carries
        /// the cash.
        /// </summary>
        public override IEnumerable<ISaveable> AllSavables => [this, Rush, .. _machines.AllSavables];

        public override void WakeUp(Universes u)
        {
            base.WakeUp(u);
            // Runs after the base call, which wakes the world before its parameters are used.
            Parameters.ReflectToLookups(this);
        }

        public void Work()
        {
            if (Drill.IsAffordable(Cash))
            {
                // The price depends on the level, so it is paid before levelling up; the other way
                // round the first level would cost 3 instead of 2.
                Cash.Value -= Drill.LevelUpCost;
                Drill.LevelUp();
            }
            Cash.Value += Drill.incrementIncomes.GetValue(Drill.Level) * Rate.Value;
            Rush.UseDuration(1);
        }
    }
}
