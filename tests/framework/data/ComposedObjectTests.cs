/*
 * Tests the save tree and the composed objects that store themselves in it. Trees are built with
 * Record and printed with Describe, so a whole tree can be compared as one string. Reading is
 * strict by default and throws on a value of the wrong kind; inside SaveLoading.Tolerating the
 * same reads fall back to their defaults and the keys are collected. The later tests store and
 * load objects by id, by list position and through a parent domain.
 */
using System.Globalization;
using static Corvane.Tests.SaveTrees;

namespace Corvane.Tests;

public class ComposedObjectTests : EngineTest
{
    [Fact]
    public void ValuesConvertOnReadingAndTheDefaultIsOnlyForAnAbsentKey()
    {
        var record = Record(("one", 1), ("half", 2.5), ("text", "3"), ("ticks", 5L));

        Assert.Equal(
            (true, 2, 3.0, 9),
            (record.Get<bool>("one"), record.Get<int>("half"), record.Get<double>("text"), record.Get("absent", 9))
        );
        // A default does not rescue a key that is present but unreadable, so both of these reads
        // throw.
        Assert.Throws<UnreadableValueException>(() => record.Get("ticks", DateTime.MinValue));
        Assert.Throws<UnreadableValueException>(() => record.Get<PersistentData>("one"));
    }

    [Theory]
    [InlineData("", "3.5", "0.25")]
    [InlineData("de-DE", "3,5", "0,25")]
    public void TextAndNumbersConvertInTheRegionalFormat(string name, string text, string shown)
    {
        // The culture is ambient state of the running thread, so it is put back in the finally
        // block even when the assertion fails.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
            var record = Record(("text", text), ("real", 0.25));

            Assert.Equal((3.5, shown), (record.Get<double>("text"), record.Get<string>("real")));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void WhileASaveLoadsEachValueThatCantBeReadTakesItsDefaultAndIsLoggedOnce()
    {
        var record = Record(("ticks", 5L), ("flag", null), ("name", null), ("count", 3), ("child", 4), ("day", -1L));
        var read = default((DateTime, bool, string, int, PersistentData?, DateTime));
        var unreadable = SaveLoading.Tolerating(() =>
        {
            // Reading ticks twice shows that a repeated failure is listed and logged once.
            _ = record.Get("ticks", DateTime.MinValue);
            read = (
                record.Get("ticks", DateTime.MinValue),
                record.Get("flag", true),
                record.Get("name", "#"),
                record.Get("count", 0),
                record.Get<PersistentData?>("child"),
                record.Get("day", DateTime.MaxValue, (long ticks) => new DateTime(ticks))
            );
        });

        Assert.Equal((DateTime.MinValue, true, "#", 3, null, DateTime.MaxValue), read);
        // Count is missing from the list because its 3 was readable; a null is unreadable for both
        // the bool and the string.
        Assert.Equal(["ticks", "flag", "name", "child", "day"], unreadable);
        var warnings = Host.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text).ToList();
        Assert.Equal(5, warnings.Count);
        Assert.Contains("\"ticks\" is a Int64 and can't be read as DateTime", warnings[0]);
        // Tolerance ends with the callback, so the same null throws again although a default is
        // given.
        Assert.Throws<UnreadableValueException>(() => record.Get("flag", true));
    }

    [Fact]
    public void ANullOrAValueWhereARecordBelongsGivesWayToANewRecordOnSaving()
    {
        var save = Record(("a", null), ("b", 7), ("c", null));

        save.Store(new VariableNumberCSO { _id = "a", _number = 1 });
        save.Store(new VariableNumberCSO { _id = "b", _number = 2 });

        // Storing replaced the null and the 7 with records, while c stays null until GetOrCreate
        // asks for it on the next line.
        Assert.Equal("{a: {Value: Int32 1}, b: {Value: Int32 2}, c:  }", Describe(save));
        Assert.Empty(save.GetOrCreate<PersistentData>("c"));
    }

    [Fact]
    public void ATreeSavesItsChildrenUnderTheirIdsAndLeavesConditionsOut()
    {
        var (coins, level) = (new VariableDoubleCSO { _id = "c" }, new VariableNumberCSO { _id = "l", _number = 99 });
        var manager = new Domain { _id = "m", _children = [coins, level, new AConditionCSO { _id = "x" }] };
        var changes = 0;
        coins.OnValueChanged += _ => changes++;
        var save = Record(("m", Record(("from an older version", true))));

        // Waking up resets level from 99 to 0, which is why Add(4) is saved as 4 and not 103. It
        // has to come before the changes or it would wipe them.
        manager.WakeUp();
        coins.SetValue(1.5);
        coins.Add_Int(2);
        level.Add(4);
        save.Store(manager);

        // The count spans waking up, SetValue and Add_Int together.
        Assert.Equal(1, changes);
        Assert.Equal(
            "{m: {from an older version: Boolean True, c: {CurrentValue: Double 3.5}, l: {Value: Int32 4}}}",
            Describe(save)
        );
        // Clearing drops plain values, including the unknown key that storing had preserved, and
        // keeps the nested records as empty ones.
        save.ClearMaintainChildren();
        Assert.Equal("{m: {c: {}, l: {}}}", Describe(save));
    }

    [Fact]
    public void WithoutARecordAnObjectKeepsItsValueAndWithAnEmptyOneTakesItsStartValue()
    {
        var coins = new VariableDoubleCSO
        {
            _id = "c",
            _startValue = 10,
            CurrentValue = 3,
        };

        // A missing record means nothing to load, so the 3 stays; an empty record means a saved
        // object without a value, so the start value 10 applies.
        Record().Load(coins);
        Assert.Equal(3, coins.Value);
        Record(("c", Record())).Load(coins);
        Assert.Equal(10, coins.Value);
    }

    [Fact]
    public void ListsPairItemsWithRecordsByPosition()
    {
        var save = Record();
        // The third item has no saved record and must keep its 7.
        VariableNumberCSO[] loaded = [new(), new(), new() { _number = 7 }];

        PersistentDataHelper.SaveList<VariableNumberCSO>(save, "list", [new() { _number = 1 }, new() { _number = 2 }]);
        PersistentDataHelper.LoadList(save, "list", loaded);

        Assert.Equal([1, 2, 7], loaded.Select(number => number.Value));
    }

    [Fact]
    public void ADomainListsEachChildOnceAdoptsItAndReportsAnUnknownId()
    {
        var child = new NumberCSO();
        var domain = new Domain
        {
            Name = "Shop",
            _children = [child, child],
            _dict = { ["a"] = child },
        };
        // SetParent is what makes the domain adopt its children here, even with no parent of its
        // own.
        domain.SetParent(null);

        Assert.Same(domain, Assert.Single(domain.Children).Parent);
        Assert.Same(child, domain.GetComposedSO("a"));
        Assert.Null(domain.GetComposedSO("b"));
        Assert.Equal(["Domain Shop missing id b"], Host.TakeErrors());
    }
}
