/*
 * Tests how painted sprites are packed into atlas pages: when a page is added, how many sizes of
 * one picture are painted, and how well a page is filled. The first two tests go through Atlas,
 * which hands out cells on its pages. The last works on a single AtlasPage and checks each
 * reserved place against those before it.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.UI;

public class AtlasTests
{
    // Painted at 861 pixels, two by two: they leave the page strips 324 pixels across.
    private static readonly Sprite[] _large = [Painted("A"), Painted("B"), Painted("C"), Painted("D")];
    private static readonly Sprite _late = Painted("Late");
    private const float PixelsPerUnit = 8.6f;

    [Fact]
    public void A_nearly_full_page_gets_a_spare_while_loading_so_a_later_picture_makes_none()
    {
        var atlas = new Atlas();
        // Even an empty atlas gets its first page here, before a picture asks for one.
        atlas.KeepRoom();
        Assert.Equal(1, atlas.PageCount);
        var first = atlas.Of(_large[0], PixelsPerUnit).Texture;
        atlas.KeepRoom();
        Assert.Equal(1, atlas.PageCount); // a page with room to spare is enough

        foreach (var sprite in _large[1..])
            Assert.Same(first, atlas.Of(sprite, PixelsPerUnit).Texture);
        // The four large pictures have used up the page, so this call adds the spare that the late
        // picture then lands on.
        atlas.KeepRoom();
        Assert.Equal(2, atlas.PageCount);

        var late = atlas.Of(_late, PixelsPerUnit).Texture;
        Assert.NotSame(first, late);
        Assert.Equal(2, atlas.PageCount);
    }

    [Fact]
    public void APictureGrowingIntoPlaceIsPaintedAtOnlyEveryOtherSizeOnTheWay()
    {
        var atlas = new Atlas();
        var shown = atlas.Of(_late, PixelsPerUnit);
        // A set keeps equal cells once, so its count is the number of different paintings, the
        // full-size one included.
        HashSet<Cell> painted = [shown];
        for (var scale = 0.2f; scale < 1; scale += 0.01f)
            painted.Add(atlas.Of(_late, PixelsPerUnit * scale));

        // From a fifth of the size there are nine steps of a fourth of a doubling.
        Assert.InRange(painted.Count, 4, 6);
        Assert.Equal(shown, atlas.Of(_late, PixelsPerUnit));
    }

    [Fact]
    public void PicturesOfMixedSizesFillMostOfAPageWithoutOverlapping()
    {
        const int Side = 1024;
        var page = new AtlasPage(Side, Side);
        List<IntRect> taken = [];
        // Refusals are counted over the whole run and not in a row, since a smaller picture may
        // still fit after a larger one was refused.
        for (var (i, refusals) = (0, 0); refusals < 50; i++)
        {
            // The remainders spread the sizes from 6 to 195 across and 6 to 155 down, the same in
            // every run: the second is 43 by 77.
            var size = new Vec2Int(6 + i * 37 % 190, 6 + i * 71 % 150);
            if (page.Reserve(size) is not { } place)
            {
                refusals++;
                continue;
            }
            Assert.Equal(size, place.Size);
            Assert.True(place.XMin >= 0 && place.YMin >= 0 && place.XMax <= Side && place.YMax <= Side, $"{place}");
            Assert.DoesNotContain(taken, other => Overlap(place, other));
            taken.Add(place);
        }

        var filled = taken.Sum(place => (long)place.Width * place.Height) / (float)(Side * Side);
        Assert.True(filled > 0.85f, $"Only {filled:P0} of the page is used.");
        // No free rectangle of 20971 pixels, a fiftieth of the page, may be left.
        Assert.True(page.LargestRoom < Side * Side / 50);
    }

    /// <summary>
    /// The comparisons are strict, so places that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(IntRect a, IntRect b) =>
        a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    private static Sprite Painted(string name) =>
        Sprite.Painted(name, 100, 100, painter => painter.Fill(Shape.Box(0, 0, 100, 100), Color.White));
}
