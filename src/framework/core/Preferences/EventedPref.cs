namespace Corvane;

/// <summary>A value of the settings store that is read and written straight through, announcing every write.</summary>
public abstract class EventedPref(string key)
{
    public event Action? OnValueChanged;

    public string PrefKey => key;

    public virtual bool HasKey() => Settings.HasKey(key);

    private protected void InvokeValueChanged() => OnValueChanged?.Invoke();
}

/// <summary>An evented setting of a known type.</summary>
public abstract class EventedPref<T>(string key, T def) : EventedPref(key)
{
    protected readonly T defaultValue = def;

    public T Value
    {
        get => DoGetValue();
        set
        {
            DoSetValue(value);
            InvokeValueChanged();
        }
    }

    public static implicit operator T(EventedPref<T> pref) => pref.Value;

    protected abstract T DoGetValue();

    protected abstract void DoSetValue(T value);
}

/// <summary>An evented whole number.</summary>
public class EventedPrefInt(string key, int def = 0) : EventedPref<int>(key, def)
{
    protected override int DoGetValue() => Settings.GetInt(PrefKey, defaultValue);

    protected override void DoSetValue(int value) => Settings.SetInt(PrefKey, value);
}

/// <summary>An evented real number.</summary>
public class EventedPrefFloat(string key, float def = 0) : EventedPref<float>(key, def)
{
    protected override float DoGetValue() => Settings.GetFloat(PrefKey, defaultValue);

    protected override void DoSetValue(float value) => Settings.SetFloat(PrefKey, value);
}

/// <summary>An evented text.</summary>
public class EventedPrefString(string key, string? def = null) : EventedPref<string?>(key, def)
{
    protected override string? DoGetValue() => HasKey() ? Settings.GetString(PrefKey) : defaultValue;

    protected override void DoSetValue(string? value) => Settings.SetString(PrefKey, value);
}

/// <summary>An evented switch.</summary>
public class EventedPrefBool(string key, bool def = false) : EventedPref<bool>(key, def)
{
    protected override bool DoGetValue() => StoredSwitch.Read(PrefKey, defaultValue);

    protected override void DoSetValue(bool value) => StoredSwitch.Write(PrefKey, value);
}
