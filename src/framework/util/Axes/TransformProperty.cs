namespace Corvane;

/// <summary>A choice among the parts of a pose.</summary>
[Flags]
public enum TransformProperty
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>Tests masks of pose parts.</summary>
public static class TransformPropertyExt
{
    public static bool IsAll(this TransformProperty prop) =>
        prop.Contains(TransformProperty.Position | TransformProperty.Rotation | TransformProperty.Scale);

    /// <summary>Whether every part of the second mask is in the first.</summary>
    public static bool Contains(this TransformProperty prop, TransformProperty prop2) => (prop & prop2) == prop2;
}
