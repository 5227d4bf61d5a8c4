namespace Corvane;

/// <summary>One of the nine anchor points of a rectangle.</summary>
public enum RectPivot
{
    TopLeft = 1,
    TopMid,
    TopRight,
    MidLeft,
    Center,
    MidRight,
    BotLeft,
    BotMid,
    BotRight,
}

/// <summary>Where an anchor point lies.</summary>
public static class RectPivotsExt
{
    public static readonly RectPivot[] AllPivots = Enum.GetValues<RectPivot>();

    // csharpier-ignore
    private static readonly Side8[] Sides =
    [
        Side8.TopLeft,    Side8.Top,    Side8.TopRight,
        Side8.Left,       Side8.None,   Side8.Right,
        Side8.BottomLeft, Side8.Bottom, Side8.BottomRight,
    ];

    public static Side8 GetSide8(this RectPivot pivot) => Sides.TryGet(pivot - RectPivot.TopLeft);

    /// <summary>On a square from -1 to 1.</summary>
    public static Vec2 Position(this RectPivot pivot) => pivot.GetSide8().Dir();

    /// <summary>On a square from 0 to 1.</summary>
    public static Vec2 NormalizedPosition(this RectPivot pivot) => (pivot.Position() + Vec2.One) / 2;

    public static Vec2 RectPosition(this RectPivot pivot, Rect rect) => rect.InnerLerp(pivot.NormalizedPosition());
}
