namespace Corvane;

/// <summary>A choice among the two axes of the plane.</summary>
[Flags]
public enum Axis2D
{
    X = 1,
    Y = 2,
}

/// <summary>Reads and writes the components of a plane vector that an axis mask selects.</summary>
public static class Axis2DUtils
{
    public static readonly Axis2D[] Axes = Enum.GetValues<Axis2D>();

    /// <summary>Unlike its counterpart in space, this is content with either axis.</summary>
    public static bool IsAll(this Axis2D prop) => prop.Contains(Axis2D.X | Axis2D.Y);

    /// <summary>Whether the masks share an axis.</summary>
    public static bool Contains(this Axis2D prop, Axis2D prop2) => (prop & prop2) != 0;

    public static IEnumerable<Axis2D> Separate(this Axis2D mask) => Axes.Where(axis => mask.Contains(axis));

    public static Side Side2D(this Axis2D axis) =>
        axis switch
        {
            Axis2D.X => Side.Right,
            Axis2D.Y => Side.Top,
            _ => Side.None,
        };

    public static Vec2Int Dir(this Axis2D axis) => axis.Side2D().Dir();

    public static float GetValue(this Axis2D axis, Vec2 vec) => ((Axis)axis).GetValue(vec);

    public static void SetValue(this Axis2D axis, ref Vec2 vec, float val) =>
        axis.TransferValue(new(val, val), ref vec);

    public static void TransferValue(this Axis2D axis, Vec2 from, ref Vec2 to) =>
        to = new((axis.Contains(Axis2D.X) ? from : to).X, (axis.Contains(Axis2D.Y) ? from : to).Y);
}
