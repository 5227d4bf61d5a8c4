namespace Corvane;

/// <summary>Gives renderers the drawing order of the canvas or renderer above them, shifted by fixed offsets.</summary>
public class InheritSorting : Component
{
    public ParentType parentType;
    public int offsetLayer;
    public int offsetOrder;
    public Component? manualParent;

    /// <summary>While empty, every renderer on and below this object is set.</summary>
    public List<Renderer> manualRenderers = [];

    /// <summary>The kind of thing whose order is copied.</summary>
    public enum ParentType
    {
        Canvas,
        Renderer,
    }

    public void Inherit()
    {
        if (FindOrder() is not var (layer, order))
            return;
        foreach (Renderer renderer in manualRenderers.Count > 0 ? [.. manualRenderers] : GetAllInChildren<Renderer>())
            if (renderer != null)
                (renderer.SortingLayer, renderer.SortingOrder) = (layer + offsetLayer, order + offsetOrder);
    }

    protected override void OnEnable() => Inherit();

    private (int Layer, int Order)? FindOrder() =>
        parentType switch
        {
            ParentType.Renderer when Source<Renderer>() is { } source => (source.SortingLayer, source.SortingOrder),
            ParentType.Canvas when Source<UiCanvas>() is { IsSortedAlone: true } source => (
                source.SortLayer,
                source.SortOrder
            ),
            _ => null,
        };

    private T? Source<T>()
        where T : Component => manualParent != null && manualParent is T chosen ? chosen : GetInParent<T>();
}
