namespace Corvane;

/// <summary>A choice among the settings of a group of widgets.</summary>
[Flags]
public enum CanvasGroupFeature
{
    Alpha = 1,
    Interactable = 2,
    BlockRaycasts = 4,
    IgnoreParentGroups = 8,
}

/// <summary>Reads and writes the settings of a group as numbers, a switch being on at 1.</summary>
public static class CanvasGroupFeatureExt
{
    private const float NoValue = -1;

    public static readonly CanvasGroupFeature[] Features = Enum.GetValues<CanvasGroupFeature>();
    public static readonly CanvasGroupFeature AllFeature = Features.Aggregate((a, b) => a | b);

    /// <summary>Any one feature is enough.</summary>
    public static bool IsAll(this CanvasGroupFeature e) => e.Contains(AllFeature);

    /// <summary>Whether the masks share a feature.</summary>
    public static bool Contains(this CanvasGroupFeature e1, CanvasGroupFeature e2) => (e1 & e2) != 0;

    public static IEnumerable<CanvasGroupFeature> Separate(this CanvasGroupFeature mask) =>
        Features.Where(feature => mask.Contains(feature));

    public static float GetValue(this CanvasGroupFeature e, UiGroup? cg) =>
        e switch
        {
            _ when cg == null => NoValue,
            CanvasGroupFeature.Alpha => cg.Alpha,
            CanvasGroupFeature.Interactable => cg.Interactable ? 1 : 0,
            CanvasGroupFeature.BlockRaycasts => cg.BlocksPointer ? 1 : 0,
            CanvasGroupFeature.IgnoreParentGroups => cg.IgnoresParents ? 1 : 0,
            _ => NoValue,
        };

    /// <summary>Takes a single feature; a combination changes nothing.</summary>
    public static void SetValue(this CanvasGroupFeature e, UiGroup? cg, float f)
    {
        if (Features.Contains(e))
            e.SetValues(cg, f);
    }

    public static void SetValues(this CanvasGroupFeature es, UiGroup? cg, float f, float boolFeatureThreshold = 1)
    {
        if (cg == null)
            return;
        var isOn = f >= boolFeatureThreshold;
        if (es.Contains(CanvasGroupFeature.Alpha))
            cg.Alpha = f;
        if (es.Contains(CanvasGroupFeature.Interactable))
            cg.Interactable = isOn;
        if (es.Contains(CanvasGroupFeature.BlockRaycasts))
            cg.BlocksPointer = isOn;
        if (es.Contains(CanvasGroupFeature.IgnoreParentGroups))
            cg.IgnoresParents = isOn;
    }
}
