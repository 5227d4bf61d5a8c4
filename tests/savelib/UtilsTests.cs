/*
 * Pins the edge cases of the Utils helpers and of EnumResource: number formatting, angle wrapping,
 * byte order, list resizing, random draws and enum lookup.
 */
namespace Dunegale.SaveLib.Tests;

public sealed class UtilsTests : EngineTest
{
    private enum Metal
    {
        Gold = 7,
        Tin = 2,
    }

    /// <summary>
    /// Digits are cut off, not rounded: 9,999,999,999 gives 9B. long.MinValue has no positive
    /// counterpart in long, so negating it first would overflow.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(1_500_000, "1500K")]
    [InlineData(-25_000, "-25K")]
    [InlineData(9_999_999_999, "9B")]
    [InlineData(long.MinValue, "-9223372T")]
    public void WholeUnits(long number, string text) => Assert.Equal(text, Utils.NumberToKMB(number));

    /// <summary>
    /// The unit is settled before rounding, so 999,999 becomes 1000K and not 1M.
    /// </summary>
    [Theory]
    [InlineData(-3, "0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(1_234, "1.23K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000, "1K")]
    [InlineData(1e15f, "1000T")]
    [InlineData(1e30f, "1000EE")]
    public void UnitsWithDecimals(float number, string text) => Assert.Equal(text, Utils.NumberToKMBWithDot(number));

    [Fact]
    public void AnglesBytesBordersAndLists()
    {
        // In float, -1e-7 + 360 rounds to exactly 360, which must still come out as 0.
        Assert.Equal([10f, 0, 350, 0], new[] { 370, 360, -10, -1e-7f }.Select(Utils.Clamp0360));
        Assert.Equal([1, 2, 3, 4], Utils.GetBytes(0x01020304));
        Assert.Equal(-77, Utils.GetInt(Utils.GetBytes(-77)));
        // A point on the border counts as inside.
        Assert.False(Utils.Outside(new(1, 0), Vec2.Zero, Vec2.One));
        Assert.True(Utils.Outside(new(0.5f, -0.1f), Vec2.Zero, Vec2.One));

        List<int> list = [1, 2, 3];
        Utils.Resize(list, 1);
        Utils.Resize(list, 3, 9);
        Assert.Equal([1, 9, 9], list);
    }

    [Fact]
    public void GaussianDrawsHaveTheirSpreadAndKeepToTheirRange()
    {
        double[] draws = [.. Enumerable.Range(0, 5000).Select(_ => Utils.RandomGaussian(0d, 100, 4))];
        // With a deviation of 4, the mean of 5000 draws strays by about 4 / √5000 = 0.06, well
        // within 0.2.
        Assert.Equal(50, draws.Average(), 0.2);
        Assert.Equal(16, draws.Average(draw => (draw - 50) * (draw - 50)), 1d);
        // For whole numbers the upper bound, 4, is excluded.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 300).Select(_ => Utils.RandomGaussian(1, 4, 3)).Distinct().Order());
        Assert.Throws<ArgumentException>(() => Utils.RandomGaussian(2d, 1, 1));
    }

    [Fact]
    public void AnEnumResourceGoesByTheOrderOfTheValues()
    {
        var prices = new EnumResource<Metal, int>(1, 50);
        prices.Set(Metal.Gold, 60);

        Assert.Equal([new(Metal.Tin, 1), new KeyValuePair<Metal, int>(Metal.Gold, 60)], prices);
        // 3 lies between Tin and Gold but belongs to neither, so it has no slot.
        Assert.Throws<IndexOutOfRangeException>(() => prices.Set((Metal)3, 0));
    }
}
