namespace Corvane;

/// <summary>A value of the settings store that is held in memory between an explicit load and save.</summary>
public abstract class CachedPref(string key)
{
    public string PrefKey => key;

    public virtual bool HasKey() => Settings.HasKey(key);

    public abstract void Load();

    public abstract void Save();
}

/// <summary>A cached setting of a known type. Until it is loaded it holds the type's default, not its own.</summary>
public abstract class CachedPref<T>(string key, T def) : CachedPref(key)
{
    protected readonly T defaultValue = def;

    private T _value = default!;
    private bool alwaysSave;
    private bool valueEverSet;

    public T Value
    {
        get => _value;
        set => (_value, valueEverSet) = (value, true);
    }

    public static implicit operator T(CachedPref<T> pref) => pref.Value;

    public override void Load() => _value = PrefGet();

    /// <summary>Writes only a value that has been set, unless told always to save.</summary>
    public override void Save()
    {
        if (valueEverSet || alwaysSave)
            PrefSet(_value);
    }

    public CachedPref<T> SetAlwaysSaved(bool b = true)
    {
        alwaysSave = b;
        return this;
    }

    protected abstract T PrefGet();

    protected abstract void PrefSet(T value);
}

/// <summary>A cached whole number.</summary>
public class CachedPrefInt(string key, int def = 0) : CachedPref<int>(key, def)
{
    protected override int PrefGet() => Settings.GetInt(PrefKey, defaultValue);

    protected override void PrefSet(int value) => Settings.SetInt(PrefKey, value);
}

/// <summary>A cached real number.</summary>
public class CachedPrefFloat(string key, float def = 0) : CachedPref<float>(key, def)
{
    protected override float PrefGet() => Settings.GetFloat(PrefKey, defaultValue);

    protected override void PrefSet(float value) => Settings.SetFloat(PrefKey, value);
}

/// <summary>A cached text.</summary>
public class CachedPrefString(string key, string? def = null) : CachedPref<string?>(key, def)
{
    protected override string? PrefGet() => HasKey() ? Settings.GetString(PrefKey) : defaultValue;

    protected override void PrefSet(string? value) => Settings.SetString(PrefKey, value);
}

/// <summary>A cached switch.</summary>
public class CachedPrefBool(string key, bool def = false) : CachedPref<bool>(key, def)
{
    protected override bool PrefGet() => StoredSwitch.Read(PrefKey, defaultValue);

    protected override void PrefSet(bool value) => StoredSwitch.Write(PrefKey, value);
}
