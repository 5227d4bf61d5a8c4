using System.Globalization;
using Corvane.DataArchitecture;

namespace Corvane;

/// <summary>Writes into other objects according to which value of an enumeration it was last given.</summary>
public class EnumTrigger : Component
{
    public bool triggerOnEnable;
    public bool resetOnEnable;
    public Modes mode;
    public IntEvent onEnum = new();
    public string enumType = "";
    public int startValue;
    public List<Entry> entries = [];

    /// <summary>What is written.</summary>
    public enum Modes
    {
        /// <summary>Every entry's target is told whether the value is the entry's.</summary>
        SetBool,

        /// <summary>The entries of the value write their objects.</summary>
        SetObj,
    }

    public int LastSetValue { get; set; }

    public Type? GetEnumType() =>
        string.IsNullOrEmpty(enumType) ? null : TypeUtils.GetType(enumType) ?? Type.GetType(enumType);

    public void SetEnum_Int(int value)
    {
        LastSetValue = value;
        Trigger();
    }

    public void SetEnum_Object(object? value) => SetEnum_Int(Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public void SetEnum_Enum(Enum value) => SetEnum_Object(value);

    public void Trigger()
    {
        var value = LastSetValue;
        onEnum.Invoke(value);
        foreach (var entry in entries)
        {
            if (mode == Modes.SetBool)
                entry.target?.SetValue(entry.value == value);
            else if (entry.value == value)
                entry.targetObj?.SetValue(entry.obj);
        }
    }

    protected override void OnWake() => LastSetValue = startValue;

    protected override void OnEnable()
    {
        if (resetOnEnable)
            SetEnum_Int(startValue);
        if (triggerOnEnable)
            Trigger();
    }

    /// <summary>What to write for one value.</summary>
    [Serializable]
    public class Entry
    {
        public int value;
        public SingleReflectionTarget? target;
        public SingleReflectionTarget? targetObj;
        public EngineObject? obj;
    }
}
