namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    None,
    Rightwards,
    Upwards,

    /// <summary>Clockwise from straight up.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, tinted by the colour, or without one a plain rectangle; a sprite's border is not stretched.</summary>
public sealed class UiImage : UiGraphic
{
    private static readonly Rect _wholeSprite = new(0, 0, 1, 1);

    [Stored]
    private float _fillAmount = 1;

    [Stored]
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions, as large as fits in the middle of the rectangle.</summary>
    [Stored]
    public bool KeepsAspect { get; set; }

    [Stored]
    public FillMode Fill { get; set; }

    /// <summary>The part of the sprite that is shown; beyond 0 to 1 the sprite repeats.</summary>
    [Stored]
    public Rect UvRect { get; set; } = _wholeSprite;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    internal override void Draw(UiBatch batch, Rect bounds)
    {
        var amount = Fill == FillMode.None ? 1 : FillAmount;
        // An empty picture frame shows nothing rather than a white square.
        if (amount <= 0 || bounds.Width <= 0 || bounds.Height <= 0 || (Sprite is null && KeepsAspect))
            return;
        if (Sprite is { IsSliced: true })
        {
            // A sliced bar is drawn shorter instead of being cut, so that its end stays round.
            batch.Sliced(Sprite, Filled(bounds, amount), Color);
            return;
        }
        if (Sprite is not null && UvRect != _wholeSprite)
        {
            batch.Tiled(Sprite, bounds, UvRect, Color);
            return;
        }

        if (KeepsAspect)
            bounds = Fitted(Sprite!.Size, bounds);
        var cell = batch.CellOf(Sprite, bounds.Size);
        if (amount < 1 && Fill is FillMode.Clockwise or FillMode.Anticlockwise)
            batch.Pie(cell, bounds, Fill == FillMode.Clockwise ? amount : -amount, Color);
        else
            batch.Quad(cell with { Uv = Filled(cell.Uv, amount) }, Filled(bounds, amount), Color);
    }

    private Rect Filled(Rect whole, float amount) =>
        Fill == FillMode.Upwards
            ? whole with
            {
                Height = whole.Height * amount,
            }
            : whole with
            {
                Width = whole.Width * amount,
            };

    private static Rect Fitted(Vec2 size, Rect bounds)
    {
        size *= MathF.Min(bounds.Width / size.X, bounds.Height / size.Y);
        return new Rect(bounds.Center - size / 2, size);
    }
}
