namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Something that is drawn in a rectangle; an object carries at most one.</summary>
public abstract class UiGraphic : Widget
{
    [Stored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, even where nothing shows; buttons and sticks need one that does.</summary>
    [Stored]
    public bool BlocksPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override void OnEnable() => Rect.Graphic = this;

    protected override void OnDisable() => Rect.Graphic = null;

    internal abstract void Draw(UiBatch batch, Rect bounds);
}
