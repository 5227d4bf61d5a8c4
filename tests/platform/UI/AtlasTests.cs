namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.UI;

public class AtlasTests
{
    // Painted at 861 pixels, two to a shelf: two shelves leave a page 324 rows.
    private static readonly Sprite[] _large = [Painted("A"), Painted("B"), Painted("C"), Painted("D")];
    private static readonly Sprite _late = Painted("Late");
    private const float PixelsPerUnit = 8.6f;

    [Fact]
    public void A_nearly_full_page_gets_a_spare_while_loading_so_a_later_picture_makes_none()
    {
        var atlas = new Atlas();
        atlas.KeepRoom();
        Assert.Equal(1, atlas.PageCount);
        var first = atlas.Of(_large[0], PixelsPerUnit).Texture;
        atlas.KeepRoom();
        Assert.Equal(1, atlas.PageCount); // a page with room to spare is enough

        foreach (var sprite in _large[1..])
            Assert.Same(first, atlas.Of(sprite, PixelsPerUnit).Texture);
        atlas.KeepRoom();
        Assert.Equal(2, atlas.PageCount);

        var late = atlas.Of(_late, PixelsPerUnit).Texture;
        Assert.NotSame(first, late);
        Assert.Equal(2, atlas.PageCount);
    }

    private static Sprite Painted(string name) =>
        Sprite.Painted(name, 100, 100, painter => painter.Fill(Shape.Box(0, 0, 100, 100), Color.White));
}
