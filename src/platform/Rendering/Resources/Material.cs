namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>How a surface answers the light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, with soft lighter and darker patches that break up a large plain surface.</summary>
    Ground,

    /// <summary>Rippling and glinting, with drifting lines of foam.</summary>
    Water,

    /// <summary>A dark crust drifting on a melt of the material's colour.</summary>
    Lava,

    /// <summary>Lit, with its glow creeping through flickering cracks.</summary>
    Embers,
}

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    /// <summary>Hides it, unless its colour's alpha is below 1, which fades the whole object.</summary>
    Opaque,
    Transparent,
    Additive,

    /// <summary>Hides it. Where inlaid triangles overlap the first one drawn stays, so layers at one height cannot flicker.</summary>
    Inlay,
}

/// <summary>The look of a surface. Materials that differ only in their named values are still drawn together.</summary>
public sealed class Material : Asset
{
    public const string ColorName = "_Color";
    public const string GlowPowerName = "_GlowPower";
    public const string GlowColorName = "_GlowColor";

    /// <summary>The texture's scale in x and y, and its offset in z and w.</summary>
    public const string TilingName = "_MainTex_ST";

    [Stored]
    private readonly MaterialOverrides _others = new();

    [Stored]
    public Shading Shading { get; set; }

    [Stored]
    public Blend Blend { get; set; }

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    [Stored]
    public Color Color { get; set; } = Color.White;

    /// <summary>How much light the surface gives off; 1 adds its glow colour in full.</summary>
    [Stored]
    public float GlowPower { get; set; }

    /// <summary>While clear, the surface glows in its own colours.</summary>
    [Stored]
    public Color GlowColor { get; set; }

    [Stored]
    public Texture? Texture { get; set; }

    [Stored]
    public Vec4 Tiling { get; set; } = new(1, 1, 0, 0);

    /// <summary>Texture widths and heights per second.</summary>
    [Stored]
    public Vec2 Scroll { get; set; }

    [Stored]
    public bool DoubleSided { get; set; }

    [Stored]
    public bool IgnoresFog { get; set; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    [Stored]
    public bool AlwaysOnTop { get; set; }

    public static Material Lit(Color color) => new() { Color = color };

    public static Material Glowing(Color color, float power = 0.6f) => new() { Color = color, GlowPower = power };

    /// <summary>Unlit, two-sided and see-through, as effects and lettering are.</summary>
    public static Material Flat(Texture? texture = null, Blend blend = Blend.Transparent) =>
        new()
        {
            Shading = Shading.Unlit,
            Blend = blend,
            Texture = texture,
            DoubleSided = true,
        };

    public bool Has(string name) =>
        name is ColorName or GlowPowerName or GlowColorName or TilingName || _others.Has(name);

    public Color GetColor(string name) => (Color)GetVector(name);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetColor(string name, Color value) => SetVector(name, value);

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public Vec4 GetVector(string name) =>
        name switch
        {
            ColorName => Color,
            GlowPowerName => new Vec4(GlowPower, 0, 0, 0),
            GlowColorName => GlowColor,
            TilingName => Tiling,
            _ => _others.GetVector(name),
        };

    public void SetVector(string name, Vec4 value)
    {
        if (name == ColorName)
            Color = (Color)value;
        else if (name == GlowPowerName)
            GlowPower = value.X;
        else if (name == GlowColorName)
            GlowColor = (Color)value;
        else if (name == TilingName)
            Tiling = value;
        else
            _others.SetVector(name, value);
    }

    public override Material Clone() => (Material)base.Clone();
}
