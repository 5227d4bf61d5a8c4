namespace Corvane;

/// <summary>The passes of a frame in which something can be updated.</summary>
[Flags]
public enum UpdateType
{
    Normal = 1,
    Late = 2,
    Fixed = 4,
}

/// <summary>Tests masks of update passes.</summary>
public static class UpdateTypeExt
{
    internal const UpdateType Every = UpdateType.Normal | UpdateType.Late | UpdateType.Fixed;

    public static bool Contains(this UpdateType prop, UpdateType flag) => (prop & flag) != 0;

    /// <summary>Any one pass is enough.</summary>
    public static bool IsAll(this UpdateType prop) => prop.Contains(Every);

    public static TweenPhase GetTweenUpdateType(this UpdateType type) =>
        type switch
        {
            UpdateType.Fixed => TweenPhase.Fixed,
            UpdateType.Late => TweenPhase.Late,
            _ => TweenPhase.Frame,
        };
}
