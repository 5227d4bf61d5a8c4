namespace Corvane;

/// <summary>Housekeeping of the data folder.</summary>
public static class StorageUtils
{
    /// <summary>Deletes everything in it, the save file included.</summary>
    public static void ClearPersistentDataPath()
    {
        var data = new DirectoryInfo(App.DataFolder);
        if (!data.Exists)
            return;
        foreach (var folder in data.GetDirectories())
        {
            folder.Delete(recursive: true);
            Log.Info("Clear persistent: " + folder.FullName);
        }
        foreach (var file in data.GetFiles())
        {
            file.Delete();
            Log.Info("Clear persistent: " + file.FullName);
        }
    }
}
