namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

/// <summary>
/// A texture that is filled with pictures. Each goes into the corner of the free rectangle that it fits most
/// snugly, and what is left of that rectangle is cut in two, so that pictures of every height share a page.
/// </summary>
internal sealed class AtlasPage(int width, int height)
{
    private const int Gap = 1;

    private readonly List<IntRect> _free = [new(0, 0, width, height)];

    public Texture Texture { get; } = new(width, height) { Name = "Interface atlas", Premultiplied = true };

    /// <summary>How many pixels the largest free rectangle holds.</summary>
    public long LargestRoom { get; private set; } = (long)width * height;

    public IntRect? Reserve(Vec2Int size)
    {
        var best = -1;
        var (leastWaste, leastLeftOver) = (long.MaxValue, int.MaxValue);
        for (var i = 0; i < _free.Count; i++)
        {
            var free = _free[i];
            if (free.Width < size.X || free.Height < size.Y)
                continue;
            var waste = Area(free.Size) - Area(size);
            var leftOver = Math.Min(free.Width - size.X, free.Height - size.Y);
            if (waste < leastWaste || waste == leastWaste && leftOver < leastLeftOver)
                (best, leastWaste, leastLeftOver) = (i, waste, leftOver);
        }
        if (best < 0)
            return null;

        var room = _free[best];
        _free.RemoveAt(best);
        // The gap keeps filtering from reading a neighbour; at the page's edge there is none to read.
        var taken = Vec2Int.Min(size + Vec2Int.One * Gap, room.Size);
        var (right, below) = (room.Width - taken.X, room.Height - taken.Y);
        // Cut so that the larger piece is as large as it can be, as that is where the next large picture goes.
        var isCutAcross = (long)right * taken.Y < (long)below * taken.X;
        Keep(new(room.X + taken.X, room.Y, right, isCutAcross ? taken.Y : room.Height));
        Keep(new(room.X, room.Y + taken.Y, isCutAcross ? room.Width : taken.X, below));
        LargestRoom = 0;
        foreach (var free in _free)
            LargestRoom = Math.Max(LargestRoom, Area(free.Size));
        return new IntRect(room.Position, size);
    }

    private void Keep(IntRect free)
    {
        if (free.Width > 0 && free.Height > 0)
            _free.Add(free);
    }

    private static long Area(Vec2Int size) => (long)size.X * size.Y;
}
