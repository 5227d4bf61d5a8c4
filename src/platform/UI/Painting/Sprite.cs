namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>A picture for the interface: a texture, or a painting that is redone for each size it is shown at.</summary>
/// <remarks>Sprites are immutable and may be kept in static fields. Nothing is painted until a window shows one.</remarks>
public sealed class Sprite
{
    private readonly Action<Painter>? _paint;
    private readonly Func<Texture>? _texture;

    private Sprite(string name, Vec2 size, Action<Painter>? paint, Func<Texture>? texture) =>
        (Name, Size, _paint, _texture) = (name, size, paint, texture);

    public string Name { get; }

    /// <summary>In the units it is painted in, which are the canvas's for a sliced sprite.</summary>
    public Vec2 Size { get; }

    /// <summary>The margins that keep their size while the middle stretches.</summary>
    public Insets Border { get; private init; }

    /// <summary>How far a sliced sprite paints beyond its rectangle, for a shadow or a glow.</summary>
    public float Bleed { get; private init; }

    public bool IsSliced => Border != default;

    internal float MostPixels { get; private init; } = float.MaxValue;
    internal bool IsHollow { get; private init; }
    internal Texture? Texture => _texture?.Invoke();

    public static Sprite Painted(string name, float width, float height, Action<Painter> paint) =>
        new(name, new Vec2(width, height), paint, null);

    /// <summary>A painting without crisp edges, such as a glow or a fade, which beyond some size is stretched and not redone.</summary>
    public static Sprite Soft(string name, float width, float height, Action<Painter> paint, float mostPixels = 256) =>
        new(name, new Vec2(width, height), paint, null) { MostPixels = mostPixels };

    public static Sprite Sliced(string name, Vec2 size, Insets border, float bleed, Action<Painter> paint) =>
        new(name, size, paint, null) { Border = border, Bleed = bleed };

    /// <summary>A sliced sprite whose middle is clear, and so is not drawn.</summary>
    public static Sprite Frame(string name, Vec2 size, Insets border, Action<Painter> paint) =>
        new(name, size, paint, null) { Border = border, IsHollow = true };

    public static Sprite Of(Texture texture) => Of(texture.Name, texture.Width, texture.Height, () => texture);

    /// <summary>A texture that is asked for each time it is drawn, so one rendered from a model can wait until then.</summary>
    public static Sprite Of(string name, float width, float height, Func<Texture> texture) =>
        new(name, new Vec2(width, height), null, texture);

    public override string ToString() => Name;

    internal void Paint(Painter painter) =>
        (_paint ?? throw new InvalidOperationException($"{Name} is a texture and cannot be painted."))(painter);
}
