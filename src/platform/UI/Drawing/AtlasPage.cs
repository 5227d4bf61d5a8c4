namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>A texture that is filled with pictures, on shelves of about their height.</summary>
internal sealed class AtlasPage(int width, int height)
{
    private const int Gap = 1;
    private const float ShelfSlack = 1.4f;

    private readonly List<IntRect> _freeShelves = [];
    private int _top;

    public Texture Texture { get; } = new(width, height) { Name = "Interface atlas", Premultiplied = true };

    public int FreeRows => height - _top;

    public IntRect? Reserve(Vec2Int size)
    {
        var index = _freeShelves.FindIndex(free =>
            free.Width >= size.X && free.Height >= size.Y && free.Height <= size.Y * ShelfSlack
        );
        if (index < 0)
        {
            if (_top + size.Y > height || size.X > width)
                return null;
            index = _freeShelves.Count;
            _freeShelves.Add(new IntRect(0, _top, width, size.Y));
            _top += size.Y + Gap;
        }
        var shelf = _freeShelves[index];
        _freeShelves[index] = shelf with { X = shelf.X + size.X + Gap, Width = shelf.Width - size.X - Gap };
        return new IntRect(shelf.Position, size);
    }
}
