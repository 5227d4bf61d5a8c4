namespace Corvane;

/// <summary>One object kept in a file of the data folder: read when the storage is made, and written back whole.</summary>
public class DataStorage<T>
    where T : class, new()
{
    private readonly ISerializer _serializer;
    private bool _fileIsUnreadable;

    public DataStorage(string path, ISerializer serializer)
    {
        (Path, _serializer) = (path, serializer);
        Load();
    }

    public string Path { get; }

    public T Data { get; private set; } = new();

    /// <summary>A place for a copy from elsewhere, which the storage itself leaves alone.</summary>
    public T? DownloadedData { get; set; }

    /// <summary>A file that is missing or can't be read gives a new, empty object.</summary>
    public void Load()
    {
        var exists = DataFiles.Exists(Path);
        var loaded = exists ? TryRead() : null;
        _fileIsUnreadable = exists && loaded == null;
        Data = loaded ?? new();
    }

    public virtual void Save() => Save(Path);

    /// <summary>A failure is logged and leaves the file as it was.</summary>
    public void Save(string path)
    {
        try
        {
            using var bytes = new MemoryStream();
            _serializer.Serialize(Data, bytes);
            if (path != Path || TryKeepUnreadableFile())
                DataFiles.Replace(path, bytes.ToArray());
        }
        catch (Exception error)
        {
            Log.Error(
                $"[DataStorage] Exception serialize {Path} as {typeof(T).FullName}: {error.Message} {error.StackTrace}"
            );
        }
    }

    public void Save(T data)
    {
        Data = data ?? throw new ArgumentNullException(null, "Cannot save NULL to " + Path);
        Save(Path);
    }

    public void Delete() => DataFiles.Delete(Path);

    public virtual void Clear() { }

    private T? TryRead()
    {
        try
        {
            using var file = new MemoryStream(DataFiles.ReadBytes(Path) ?? []);
            return _serializer.Deserialize(file) as T;
        }
        catch (Exception error)
        {
            Log.Error(
                $"[DataStorage] Exception deserialize {Path} as {typeof(T).FullName}: {error.Message} {error.StackTrace}"
            );
            return null;
        }
    }

    // The player's progress may still be in there, so nothing is written until it is out of the way.
    private bool TryKeepUnreadableFile()
    {
        _fileIsUnreadable = _fileIsUnreadable && DataFiles.Exists(Path) && !DataFiles.SetAside(Path);
        return !_fileIsUnreadable;
    }
}
