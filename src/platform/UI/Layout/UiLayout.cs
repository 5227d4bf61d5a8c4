namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Places the active children of its rectangle, every frame.</summary>
public abstract class UiLayout : Widget
{
    private static readonly Vec2 _topLeft = new(0, 1);

    private readonly List<UiRect> _items = [];

    [Stored]
    public Insets Padding { get; set; }

    [Stored]
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 0) is bottom left, (1, 1) top right.</summary>
    [Stored]
    public Vec2 Alignment { get; set; } = new(0.5f, 0.5f);

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vec2 PreferredSize => Measure(CollectItems()) + Padding.Total;

    /// <summary>The space inside the padding.</summary>
    private protected Vec2 Room => Rect.Size - Padding.Total;

    protected override void OnEnable() => Rect.Layout = this;

    protected override void OnDisable() => Rect.Layout = null;

    internal void Arrange() => Arrange(CollectItems());

    private protected abstract Vec2 Measure(List<UiRect> items);

    private protected abstract void Arrange(List<UiRect> items);

    /// <summary>How far right and down a block starts when it is aligned within a space.</summary>
    private protected Vec2 Align(Vec2 block, Vec2 space) =>
        new((space.X - block.X) * Alignment.X, (space.Y - block.Y) * (1 - Alignment.Y));

    /// <summary>Puts an item's top left corner so far right and down from the padding's.</summary>
    private protected void Put(UiRect item, float right, float down)
    {
        item.AnchorMin = item.AnchorMax = _topLeft;
        item.AnchoredPosition = new Vec2(
            Padding.Left + right + item.SizeDelta.X * item.Pivot.X,
            -(Padding.Top + down + item.SizeDelta.Y * (1 - item.Pivot.Y))
        );
    }

    private List<UiRect> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.SceneObject.ActiveSelf && child.SceneObject.Rect is { IgnoresLayout: false } item)
            {
                item.Fitter?.Fit();
                _items.Add(item);
            }
        }
        return _items;
    }
}
