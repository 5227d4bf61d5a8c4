namespace Corvane;

/// <summary>A choice among the three axes.</summary>
[Flags]
public enum Axis
{
    X = 1,
    Y = 2,
    Z = 4,
}

/// <summary>Reads and writes the components of a vector that an axis mask selects.</summary>
public static class AxisUtils
{
    public static readonly Axis[] Axes = Enum.GetValues<Axis>();

    public static bool IsAll(this Axis prop) => prop.Contains(Axis.X | Axis.Y | Axis.Z);

    /// <summary>Whether every axis of the second mask is in the first.</summary>
    public static bool Contains(this Axis prop, Axis prop2) => (prop & prop2) == prop2;

    public static IEnumerable<Axis> Separate(this Axis mask) => Axes.Where(axis => mask.Contains(axis));

    public static Side3D Side(this Axis axis) =>
        axis switch
        {
            Axis.X => Side3D.Right,
            Axis.Y => Side3D.Top,
            Axis.Z => Side3D.Front,
            _ => Side3D.None,
        };

    public static Vec3Int Dir(this Axis axis) => axis.Side().Dir();

    /// <summary>Zero unless the mask is exactly one axis.</summary>
    public static float GetValue(this Axis axis, Vec3 vec) => Array.IndexOf(Axes, axis) is >= 0 and var i ? vec[i] : 0;

    public static void SetValue(this Axis axis, ref Vec3 vec, float val) =>
        axis.TransferValue(new(val, val, val), ref vec);

    public static void TransferValue(this Axis axis, Vec3 from, ref Vec3 to)
    {
        for (var i = 0; i < Axes.Length; i++)
        {
            if (axis.Contains(Axes[i]))
                to[i] = from[i];
        }
    }
}
