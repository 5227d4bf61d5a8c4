/*
 * Checks how Deserializer fills the static tables behind the sheet types, what Get answers for a
 * missing key and what remains after a failed load. FullSet uses reflection to give each field of
 * SerializableSet one row; a test replaces the arrays it cares about, deserializes the set and
 * reads the tables back.
 */
using Tarnwick;

namespace Dunegale.Game.Tests;

public sealed class DataSheetTests : EngineTest
{
    [Fact]
    public void AnAbsentKeyFollowsTheRuleAskedFor()
    {
        // Nothing has been loaded by this test yet, so even the first-value rule has no row to
        // offer and gives null.
        Assert.Null(ProgressionDataSheet.Get(25, DefaultReturnKind.FirstValue));
        SerializableSet set = FullSet();
        // The keys are out of order on purpose: by row, the first would be 20 and the last 10, but
        // the answers expected below are 10 and 30, the lowest and highest keys.
        set.ProgressionDatas = Rounds(20, 30, 10);

        Deserializer.Deserialize(set);

        Assert.Equal(20, ProgressionDataSheet.Get(20, DefaultReturnKind.LastValue)!.introTime);
        Assert.Equal(10, ProgressionDataSheet.Get(25, DefaultReturnKind.FirstValue)!.introTime);
        Assert.Equal(30, ProgressionDataSheet.Get(25, DefaultReturnKind.LastValue)!.introTime);
        Assert.Null(ProgressionDataSheet.Get(25, DefaultReturnKind.Null));
        Assert.Throws<KeyNotFoundException>(() => ProgressionDataSheet.Get(25, DefaultReturnKind.Exception));
    }

    [Fact]
    public void EverySheetIsKeyedByItsFirstColumn()
    {
        SerializableSet set = FullSet();
        Deserializer.Deserialize(set);

        Assert.All(
            typeof(SerializableSet).GetFields(),
            sheet =>
            {
                object row = ((Array)sheet.GetValue(set)!).GetValue(0)!;
                // The method is looked up on the base type because GetMethod does not return
                // inherited static methods by default.
                var table = (System.Collections.IDictionary)
                    row.GetType().BaseType!.GetMethod("GetDictionary")!.Invoke(null, null)!;
                Assert.Same(row, table[row.GetType().GetFields()[0].GetValue(row)!]);
            }
        );
    }

    /// <summary>
    /// A null array leaves the row from the first load, two rows with the same key leave one, and
    /// an empty array leaves none.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void ABadSheetStopsTheLoadingThere(int? equalRows, int rowsLeft)
    {
        SerializableSet first = FullSet();
        Deserializer.Deserialize(first);
        SerializableSet second = FullSet();
        second.ProgressionDatas = Rounds(5);
        second.FireDatas = equalRows is int count ? [.. Enumerable.Repeat(new FireDataSheet(), count)] : null;

        var error = Assert.Throws<InvalidOperationException>(() => Deserializer.Deserialize(second));

        Assert.Contains(nameof(FireDataSheet), error.Message);
        // The failed load is not rolled back: the progression table already holds the new key 5,
        // while the player names still come from the first set.
        Assert.Equal([5f], ProgressionDataSheet.GetDictionary().Keys);
        Assert.Equal(rowsLeft, FireDataSheet.GetDictionary().Count);
        Assert.Same(first.FireDatas![0], FireDataSheet.FirstValue);
        Assert.Same(first.NamePlayers![0], NamePlayerSheet.LastValue);
    }

    private static ProgressionDataSheet[] Rounds(params float[] keys) =>
        [.. keys.Select(key => new ProgressionDataSheet { introTime = key })];

    // One row a sheet, in which only the first column is not zero.
    private static SerializableSet FullSet()
    {
        var set = new SerializableSet();
        foreach (var sheet in typeof(SerializableSet).GetFields())
        {
            Type rowType = sheet.FieldType.GetElementType()!;
            object row = Activator.CreateInstance(rowType)!;
            // SetValue widens the int to a float key such as introTime; a first column that an int
            // cannot widen to would throw here.
            rowType.GetFields()[0].SetValue(row, 7);
            var rows = Array.CreateInstance(rowType, 1);
            rows.SetValue(row, 0);
            sheet.SetValue(set, rows);
        }
        return set;
    }
}
