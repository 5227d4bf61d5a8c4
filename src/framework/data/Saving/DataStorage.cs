namespace Corvane;

/// <summary>One object kept in a file of the data folder: read when the storage is made, and written back whole.</summary>
public class DataStorage<T>
    where T : class, new()
{
    private readonly ISerializer _serializer;

    /// <summary>Kept from save to save, so that the autosave does not grow a new buffer every few seconds.</summary>
    private readonly MemoryStream _bytes = new();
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

    /// <summary>
    /// A file that is missing or can't be read gives a new, empty object. A folder in the file's place is a file that
    /// can't be read, not a missing one, so that the player hears of it.
    /// </summary>
    public void Load()
    {
        var exists = DataFiles.IsTaken(Path);
        var loaded = exists ? TryRead() : null;
        _fileIsUnreadable = exists && loaded == null;
        StartedAfresh |= _fileIsUnreadable;
        Data = loaded ?? new();
    }

    /// <summary>Whether a file was there but could not be read, so that this run began from nothing.</summary>
    public bool StartedAfresh { get; private set; }

    public virtual void Save() => Save(Path);

    /// <summary>Why the last save could not be written, or null when it was.</summary>
    public DiskTrouble? WriteTrouble { get; private set; }

    /// <summary>
    /// A failure leaves the file as it was. The disk's refusal is logged in one line when its cause changes, and the
    /// next save tries again; a fault of the program is logged in full.
    /// </summary>
    public void Save(string path)
    {
        try
        {
            _bytes.SetLength(0);
            _serializer.Serialize(Data, _bytes);
            if (path == Path)
                KeepUnreadableFile();
            DataFiles.Replace(path, _bytes.GetBuffer().AsSpan(0, (int)_bytes.Length));
            WriteTrouble = null;
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            var trouble = DiskTroubles.Of(error);
            if (trouble != WriteTrouble)
                Log.Error($"[DataStorage] Could not save {Path}: {error.Message}");
            WriteTrouble = trouble;
        }
        catch (Exception error)
        {
            Log.Error(
                $"[DataStorage] Exception serialize {Path} as {typeof(T).FullName}: {error.Message} {error.StackTrace}"
            );
        }
    }

    /// <summary>
    /// Writes a sample to memory only, so that the first real save, seconds into play, finds the writer's code compiled
    /// and its types loaded.
    /// </summary>
    public void Rehearse(T sample)
    {
        _bytes.SetLength(0);
        _serializer.Serialize(sample, _bytes);
    }

    public void Save(T data)
    {
        Data = data ?? throw new ArgumentNullException(null, "Cannot save NULL to " + Path);
        Save(Path);
    }

    public void Delete() => DataFiles.Delete(Path);

    public virtual void Clear() { }

    /// <summary>Has the file moved aside, as an unreadable one is, before the next save takes its place.</summary>
    public void KeepFileAside() => _fileIsUnreadable = DataFiles.Exists(Path);

    private T? TryRead()
    {
        try
        {
            var content = DataFiles.ReadBytes(Path) ?? throw new IOException("A folder is in the place of the file.");
            _bytes.Capacity = Math.Max(_bytes.Capacity, content.Length);
            using var file = new MemoryStream(content);
            return _serializer.Deserialize(file) as T
                ?? throw new InvalidDataException($"The file holds no {typeof(T).Name}.");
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
    private void KeepUnreadableFile()
    {
        if (_fileIsUnreadable && DataFiles.IsTaken(Path))
            DataFiles.MoveAside(Path);
        _fileIsUnreadable = false;
    }
}
