/*
 * Stores one argument in a slot chosen by its kind, with a tag that later tells GetValue which
 * slot to read. The four numeric kinds share one text slot: Write formats a number into it and
 * Read parses it back as the kind asked for. Changing the tag therefore reinterprets what is
 * stored, without converting or clearing any slot.
 */
using System.Globalization;
using System.Numerics;

namespace Corvane.DataArchitecture;

/// <summary>A stored argument of any kind: a slot for each, and a tag that says which is meant.</summary>
[Serializable]
public class ParamBundle
{
    public FieldType type;
    public object? objC;
    public EngineObject? obj;
    public Color color = Color.White;
    public string? str;

    /// <summary>Any kind of number, as text.</summary>
    public string? num;
    public bool boo;
    public Vec3 vec;

    public ParamBundle() { }

    public ParamBundle(bool value) => (type, boo) = (FieldType.Bool, value);

    public ParamBundle(string? value) => (type, str) = (FieldType.String, value);

    public ParamBundle(Color value) => (type, color) = (FieldType.Color, value);

    public ParamBundle(double value) => (type, num) = (FieldType.Double, Write(value));

    public ParamBundle(float value) => (type, num) = (FieldType.Float, Write(value));

    public ParamBundle(int value) => (type, num) = (FieldType.Int, Write(value));

    public ParamBundle(long value) => (type, num) = (FieldType.Long, Write(value));

    public ParamBundle(EngineObject? value) => (type, obj) = (FieldType.EngineObject, value);

    public ParamBundle(Vec3 value) => (type, vec) = (FieldType.Vector3, value);

    /// <summary>
    /// Leaves the tag at its default, and GetValue returns this object only under FieldType.None.
    /// </summary>
    public ParamBundle(object? value) => objC = value;

    /// <summary>
    /// Moves only the tag: after an int 3, switching to double reads "3" as 3.0, while switching to
    /// string reads str, which is still null.
    /// </summary>
    public void SwitchToType(Type t) => type = FieldTypeExt.GetMatchingFieldType(t);

    public object? GetValue() => GetValue(type);

    /// <summary>
    /// Ignores the stored tag. Vector2 has no slot of its own and is cast from vec.
    /// </summary>
    public object? GetValue(FieldType kind) =>
        kind switch
        {
            FieldType.None => objC,
            FieldType.Bool => boo,
            FieldType.Int => Read<int>(),
            FieldType.Long => Read<long>(),
            FieldType.Float => Read<float>(),
            FieldType.Double => Read<double>(),
            FieldType.Color => color,
            FieldType.Vector2 => (Vec2)vec,
            FieldType.Vector3 => vec,
            FieldType.String => str,
            FieldType.EngineObject => obj,
            _ => null,
        };

    /// <summary>Copies every slot, but not the tag.</summary>
    public void CopyValues(ParamBundle other) =>
        (objC, boo, str, num, obj, color, vec) = (
            other.objC,
            other.boo,
            other.str,
            other.num,
            other.obj,
            other.color,
            other.vec
        );

    private static string Write(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// Text that doesn't parse as T gives zero, as does null: "2.5" read as int is 0, not 2.
    /// </summary>
    private T Read<T>()
        where T : INumber<T> => T.TryParse(num, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
