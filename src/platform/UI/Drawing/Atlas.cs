namespace Dunegale.Platform.UI;

using Dunegale.Platform.Lettering;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>A rasterised picture's place in a texture; a character's also says what it covers, in font sizes.</summary>
internal readonly record struct Cell(Texture Texture, Rect Uv, Rect Extent);

/// <summary>Rasterises sprites and characters at the size they are shown at, once, into shared textures.</summary>
internal sealed class Atlas
{
    // Large, so that a whole interface draws from one texture in a few runs; a picture added sends only its rows.
    private const int PageSize = 2048;
    private const int LargestPicture = 2048;
    private const int MostPixels = 32 << 20;

    // The room that a page keeps free for the popups that open in the middle of a round: a quarter of it, in one piece.
    private const long RoomToKeep = (long)PageSize * PageSize / 4;

    // Sizes are rounded up to steps, so that resizing the window does not repaint everything every frame.
    private const float StepsPerDoubling = 4;

    // Small pictures seldom fall on whole pixels, and stay crisp only with some pixels to spare.
    private const float Oversampling = 1.6f;
    private const float SmallPicture = 160;
    private const float SmallFont = 48;

    private static readonly Sprite _white = Sprite.Painted(
        "White",
        2,
        2,
        painter => painter.Fill(Shape.Box(0, 0, 2, 2), Color.White)
    );

    private readonly Dictionary<(Sprite Sprite, int Step), Cell> _sprites = [];
    private readonly Dictionary<Sprite, int> _largestSteps = [];
    private readonly Dictionary<(int CodePoint, int Step, float Outline), Cell> _glyphs = [];
    private readonly List<AtlasPage> _pages = [];
    private AtlasPage? _shared;
    private int _pixels;

    public Cell Blank => Of(_white, 1);

    public int PageCount => _pages.Count;

    /// <summary>Starts afresh, between frames, when pictures of sizes long gone have piled up.</summary>
    public void Tidy()
    {
        if (_pixels <= MostPixels)
            return;
        foreach (var page in _pages)
            page.Texture.DestroyNow();
        _pixels = 0;
        _pages.Clear();
        _shared = null;
        _sprites.Clear();
        _largestSteps.Clear();
        _glyphs.Clear();
    }

    /// <summary>
    /// Makes a fresh page now, while a scene loads, when the last one is nearly full: a page costs a large
    /// block of memory, which a popup's first picture should not ask for in the middle of a round.
    /// </summary>
    public void KeepRoom()
    {
        if (_shared is null || _shared.LargestRoom < RoomToKeep)
            _shared = AddPage(new AtlasPage(PageSize, PageSize));
    }

    public Cell Of(Sprite sprite, float pixelsPerUnit)
    {
        var longest = MathF.Max(sprite.Size.X, sprite.Size.Y) * pixelsPerUnit;
        // One painting of a soft picture serves for all its large sizes.
        if (longest > sprite.MostPixels / 2)
            longest = sprite.MostPixels;
        var step = StepOf(longest < SmallPicture ? longest * Oversampling : longest);
        // A painting one step larger serves too, shown a little smaller. Below a size already painted, a picture is
        // most likely growing into place or shrinking away, as a popup does when it opens or closes: it is painted a
        // step larger, so that it leaves a painting of only every other size it passes through.
        if (_sprites.TryGetValue((sprite, step), out var cell) || _sprites.TryGetValue((sprite, step + 1), out cell))
            return cell;
        if (_largestSteps.TryGetValue(sprite, out var largest) && largest > step)
            step++;
        else
            _largestSteps[sprite] = step;
        return _sprites[(sprite, step)] = Paint(sprite, PixelsOf(step));
    }

    public Cell Of(int codePoint, float fontPixels, float outline)
    {
        var key = (codePoint, Step: StepOf(fontPixels < SmallFont ? fontPixels * Oversampling : fontPixels), outline);
        if (!_glyphs.TryGetValue(key, out var cell))
            _glyphs[key] = cell = Paint(codePoint, PixelsOf(key.Step), outline * Face.Em);
        return cell;
    }

    private static int StepOf(float pixels) =>
        Maths.CeilToInt(MathF.Log2(Math.Clamp(pixels, 2, LargestPicture)) * StepsPerDoubling);

    private static float PixelsOf(int step) => MathF.Pow(2, step / StepsPerDoubling);

    private Cell Paint(Sprite sprite, float longestPixels)
    {
        var bleed = Vec2.One * sprite.Bleed;
        var area = new Rect(-bleed, sprite.Size + bleed * 2);
        return Paint(area, longestPixels / MathF.Max(sprite.Size.X, sprite.Size.Y), sprite.Paint);
    }

    private Cell Paint(int codePoint, float fontPixels, float outline)
    {
        var scale = fontPixels / Face.Em;
        var extent = Face.Extent(codePoint, outline);
        extent.Inflate(1.5f / scale, 1.5f / scale);
        var area = new Rect(extent.Left, extent.Top, extent.Width, extent.Height);
        var cell = Paint(area, scale, painter => Face.Paint(painter.Canvas, codePoint, outline, Color.White));
        return cell with { Extent = new Rect(new Vec2(area.X, -area.YMax) / Face.Em, area.Size / Face.Em) };
    }

    private Cell Paint(Rect area, float pixelsPerUnit, Action<Painter> paint)
    {
        var size = new Vec2Int(
            Math.Max(2, Maths.CeilToInt(area.Width * pixelsPerUnit)),
            Math.Max(2, Maths.CeilToInt(area.Height * pixelsPerUnit))
        );
        var (texture, place) = Reserve(size);
        Painter.PaintInto(texture, place, area, paint);
        // Half a pixel in from the edge, so that filtering never reads a neighbour.
        var whole = new Vec2(texture.Width, texture.Height);
        var uv = new Rect(new Vec2(place.X + 0.5f, place.Y + 0.5f) / whole, new Vec2(size.X - 1, size.Y - 1) / whole);
        return new Cell(texture, uv, default);
    }

    private (Texture, IntRect) Reserve(Vec2Int size)
    {
        foreach (var page in _pages)
        {
            if (page.Reserve(size) is { } place)
                return (page.Texture, place);
        }
        if (Math.Max(size.X, size.Y) > PageSize / 2)
        {
            var own = AddPage(new AtlasPage(size.X, size.Y));
            return (own.Texture, own.Reserve(size)!.Value);
        }
        _shared = AddPage(new AtlasPage(PageSize, PageSize));
        return (_shared.Texture, _shared.Reserve(size)!.Value);
    }

    private AtlasPage AddPage(AtlasPage page)
    {
        _pages.Add(page);
        _pixels += page.Texture.Pixels.Length;
        return page;
    }
}
