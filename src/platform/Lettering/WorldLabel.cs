namespace Dunegale.Platform.Lettering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.UI;

/// <summary>Outlined text in the world, centred on its object and read looking along the object's forward axis.</summary>
public sealed class WorldLabel : Renderer
{
    private const float FontPixels = 64;
    private const float Margin = 0.25f;

    private static readonly Mesh _card = BuildCard();

    private readonly TextBlock _block = new();
    private readonly Material _material = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        DoubleSided = true,
    };
    private string? _measured;
    private (string Text, Color Color, float OutlineWidth, Color OutlineColor)? _painted;

    [Stored]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>In world units; capitals are about three quarters as tall.</summary>
    [Stored]
    public float FontSize { get; set; } = 0.35f;

    [Stored]
    public Color Color { get; set; } = Color.White;

    /// <summary>As a share of the font size; 0 for none.</summary>
    [Stored]
    public float OutlineWidth { get; set; } = 0.09f;

    [Stored]
    public Color OutlineColor { get; set; } = Color.Hex(0x1F2452);

    /// <summary>Whether the text turns to the main camera, whichever way its object points.</summary>
    [Stored]
    public bool FacesCamera { get; set; }

    /// <summary>The distance from the camera within which the text grows no larger on the screen.</summary>
    [Stored]
    public float LargestAt { get; set; }

    /// <summary>The tallest a line of the text is drawn, as a share of the screen's height, however near the lens.</summary>
    [Stored]
    public float LargestOnScreen { get; set; } = 0.08f;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public override Box Bounds => new(Transform.Position, Transform.WorldScale * (Measure().Length * FontSize));

    public override void Submit(RenderSink sink)
    {
        if (Text.Length == 0 || Alpha <= 0)
            return;
        var size = Measure();
        var look = (Text, Color.WithAlpha(1), OutlineWidth, OutlineColor);
        if (_painted != look)
            Repaint(size);
        _painted = look;

        var rotation = FacesCamera && Camera.Main is { } camera ? camera.Transform.Rotation : Transform.Rotation;
        var scale =
            Transform.WorldScale * new Vec3(size.X * FontSize, size.Y * FontSize, 1) * Shrink(sink.Queue.Camera);
        var pose = Mat4.Translating(Transform.Position) * Mat4.Rotating(rotation) * Mat4.Scaling(scale);
        sink.Add(_card, _material, pose, Color.White.WithAlpha(Alpha), 0);
    }

    /// <summary>The width and height of the card in world units, as a camera sees it drawn.</summary>
    public Vec2 SizeSeenBy(Camera camera)
    {
        var scale = Transform.WorldScale;
        return Measure() * FontSize * new Vec2(scale.X, scale.Y) * Shrink(camera);
    }

    // The share of the screen's height that a world height takes at a depth, kept to the largest allowed.
    private float ShrinkToFit(Camera camera, float lineHeight, float depth)
    {
        if (camera.IsOrthographic || depth <= 0)
            return 1;
        var share = lineHeight / (2 * depth * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2));
        return share > LargestOnScreen ? LargestOnScreen / share : 1;
    }

    protected override void OnDestroy() => _material.Texture?.Destroy();

    private float Shrink(Camera camera)
    {
        var depth = Vec3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        float near = depth > 0 && depth < LargestAt ? depth / LargestAt : 1;
        return near * ShrinkToFit(camera, Transform.WorldScale.Y * FontSize * near, depth);
    }

    private Vec2 Measure()
    {
        if (_measured != Text)
        {
            _block.Read(_measured = Text, hasTags: true);
            _block.Break(float.PositiveInfinity);
        }
        return new Vec2(_block.Width + 2 * Margin, _block.Height + 2 * Margin);
    }

    private void Repaint(Vec2 size)
    {
        var pixels = new IntRect(0, 0, Maths.CeilToInt(size.X * FontPixels), Maths.CeilToInt(size.Y * FontPixels));
        _material.Texture?.Destroy();
        _material.Texture = new Texture(pixels.Width, pixels.Height)
        {
            Premultiplied = true,
            Filter = TextureFilter.Trilinear,
        };
        var area = new Rect(new Vec2(-size.X / 2, -Margin) * Face.Em, size * Face.Em);
        Painter.PaintInto(
            _material.Texture,
            pixels,
            area,
            painter =>
            {
                if (OutlineWidth > 0)
                    PaintLetters(painter, OutlineWidth * Face.Em);
                PaintLetters(painter, 0);
            }
        );
    }

    private void PaintLetters(Painter painter, float outline)
    {
        foreach (var letter in _block.Letters)
        {
            if (letter.CodePoint <= ' ')
                continue;
            var pen = new Vec2(letter.X - _block.WidthOf(letter.Line) / 2, (letter.Line + 0.5f) * Face.LineHeight);
            painter.Canvas.Save();
            painter.Canvas.Translate(pen.X * Face.Em, pen.Y * Face.Em);
            var color = outline > 0 ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
            Face.Paint(painter.Canvas, letter.CodePoint, outline, color);
            painter.Canvas.Restore();
        }
    }

    private static Mesh BuildCard()
    {
        var card = new Mesh { Name = "Label card" };
        foreach (var uv in (Vec2[])[Vec2.Zero, Vec2.Up, Vec2.One, Vec2.Right])
            card.AddVertex(uv - Vec2.One / 2, Vec3.Back, uv, Color.White);
        card.AddQuad(0, 1, 2, 3);
        return card.Apply();
    }
}
