/*
 * Gives each item a fresh record and keeps the records as one list under a key; nothing in it
 * identifies an item, so saving and loading must use the same order.
 */
namespace Corvane;

/// <summary>Saves and loads lists of objects, one record each, by position.</summary>
public static class PersistentDataHelper
{
    public static List<PersistentData>? ReadList(PersistentData data, string listKey) =>
        data.Get<List<PersistentData>?>(listKey);

    public static void SaveList<T>(PersistentData data, string listKey, IEnumerable<T> items)
        where T : IDataPersistent => data.Set(listKey, items.Select(item => PersistentData.Of(item)).ToList());

    public static void LoadList<T>(PersistentData data, string listKey, IEnumerable<T> items)
        where T : IDataPersistent
    {
        // Zip stops at the shorter side: with 3 records and 5 items, the last two items are not
        // called. A null list loads nothing.
        foreach (var (item, record) in items.Zip(ReadList(data, listKey) ?? []))
            item.LoadPersistentData(record);
    }
}
