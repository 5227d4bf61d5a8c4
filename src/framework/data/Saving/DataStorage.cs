namespace Corvane;

/// <summary>One object kept in a file: read when the storage is made, and written back whole.</summary>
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
        var exists = File.Exists(Path);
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
            if (path == Path)
                KeepUnreadableFileAside();
            File.WriteAllBytes(path + ".tmp", bytes.ToArray());
            File.Move(path + ".tmp", path, overwrite: true);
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

    public void Delete()
    {
        if (File.Exists(Path))
            File.Delete(Path);
    }

    public virtual void Clear() { }

    private T? TryRead()
    {
        try
        {
            using var file = File.OpenRead(Path);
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

    // The player's progress may still be in there, so it is never written over, and neither is an earlier one.
    private void KeepUnreadableFileAside()
    {
        if (_fileIsUnreadable && File.Exists(Path))
            File.Move(
                Path,
                Enumerable
                    .InfiniteSequence(1, 1)
                    .Select(n => $"{Path}.unreadable{n}")
                    .First(aside => !File.Exists(aside))
            );
        _fileIsUnreadable = false;
    }
}
