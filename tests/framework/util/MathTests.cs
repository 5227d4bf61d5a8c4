using Corvane.PathFinding;

namespace Corvane.Tests;

public class MathTests
{
    [Theory]
    [InlineData(2.25, 0.25, 0.25, 0.25)]
    [InlineData(1.25, 0.25, 0.75, 0.75)]
    [InlineData(-0.25, 0.75, 0.25, 0.25)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(-1, 1, 0, 1)]
    [InlineData(-2, 1, 1, 0)]
    public void ValuesWrapAndFoldIntoARange(double value, double wrapped, double folded, double foldedFloat) =>
        Assert.Equal(
            (wrapped, folded, foldedFloat),
            (
                MathUtils.Repeat(value, 0, 1),
                MathUtils.PingPong(value, 0.0, 1.0),
                (double)MathUtils.PingPong((float)value, 1)
            )
        );

    [Fact]
    public void ValuesSnapToStepsAndCountsFitTheirSpace()
    {
        Assert.Equal([5, 0, 10, 10], new[] { 4, 2.5f, 7.5f, 99 }.Select(value => MathUtils.StepSnap(0, 10, value, 3)));
        Assert.Equal(
            (false, 10, 10),
            (MathUtils.CalculateIdealCount(100, 10, 30, 12, out var count, out var size), count, size)
        );
        Assert.Equal(
            (new Vec2Int(5, 2), new Vec2Int(2, 5)),
            (MathUtils.CalculateIdealCount(10, 2, 3), MathUtils.CalculateIdealCount(10, 0.3f, 0.5f))
        );
        Assert.Equal(22, MathUtils.ScaleIndex(7, new(4, 4), new(8, 8), ToIntType.Floor));
    }

    [Fact]
    public void AmountsAreSharedOut()
    {
        Assert.Equal([1, 2, 2], MathUtils.OrderedDistribute("abc", 5, key => key == 'a' ? 1 : 9).Values);
        Assert.Equal([1, 1, 1], MathUtils.OrderedDistribute("abc", 5, _ => 1).Values);
        Assert.Equal(
            [0, 3.5f, 1.5f],
            MathUtils
                .EquityDistribute(
                    5,
                    new Dictionary<char, float>
                    {
                        ['c'] = 6,
                        ['a'] = 1,
                        ['b'] = 3,
                    }
                )
                .Values
        );
    }

    [Fact]
    public void EnumerationsAreSteppedThrough()
    {
        Assert.Equal((false, Side.Left), (MathUtils.GetNextEnum(Side.Left, loop: false, out var next), next));
        Assert.Equal((true, Side.None), (MathUtils.GetNextEnum(Side.Left, loop: true, out next), next));
    }

    [Fact]
    public void AxesSidesAndDirectionsAgreeWithTheirVectors()
    {
        Assert.Equal(new Vec3(0, 2, 0), new Vec3(1, 2, 3).Set(Axis.X | Axis.Z, 0));
        var absolute = new Vec3(-0f, -1, 2).Abs();
        Assert.Equal((true, 1f, 2f), (float.IsNegative(absolute.X), absolute.Y, absolute.Z));
        Assert.Equal((3, 0), (Axis.Z.GetValue(new(1, 2, 3)), (Axis.X | Axis.Y).GetValue(new(1, 2, 3))));
        Assert.Equal(new Vec2(12, 0), RectPivot.BotRight.RectPosition(new(2, 0, 10, 5)));
        Assert.All(
            Side8Utils.AllSides.Index(),
            side => Assert.Equal(Vec2.Up.Rotate(-45 * side.Index).Rounded(), side.Item.Dir())
        );
        Assert.All(
            Enum.GetValues<Direction>()[1..],
            direction =>
            {
                Assert.True(Quat.Euler(direction.DirectToEuler()) * Vec3.Forward == direction.DirectToVector3());
                Assert.Equal(direction, (direction.TurnBack().ToVector() * -3).ToDirection());
            }
        );
    }

    [Fact]
    public void GridCellsArcsAndPathsAreMeasured()
    {
        Assert.Equal(
            (new Vec2Int(0, 1), new Vec2Int(1, 0)),
            (GridExtension.HexRound(0.5f, 0.5f), GridExtension.HexRound(1.4f, -0.4f))
        );
        Assert.Equal(3.5f, new Vec3[] { new(3, 0, 0), new(3, 4, 0) }.GetDuration(Vec3.Zero, speed: 2));
        var scale = new Vec3(1, float.NaN, 2);
        Assert.Equal(new Vec3(2, 0, 6), new Vec2Int(2, 3).ToPosition(scale));
        Assert.True(float.IsNaN(new Vec2(2, 3).ToPosition(scale).Y));
        Assert.Equal([360, 0, 350], new float[] { 360, -720, -370 }.Select(VectorExtension.LimitAngleTo360));
        Assert.Equal((-10, 20), Arc(10, 20, 350));
        Assert.Equal((170, 200), Arc(170, 200, 190));

        static (float, float) Arc(params float[] degrees)
        {
            var (start, end) = Vec2.One.GetRangeAngle([
                .. degrees.Select(angle => Vec2.One + Vec2.Right.Rotate(angle)),
            ]);
            return (MathF.Round(start), MathF.Round(end));
        }
    }

    [Fact]
    public void RectanglesGrowSplitAndTouch()
    {
        var square = new IntRect(0, 0, 2, 2);

        Assert.Equal(new IntRect(0, -1, 5, 3), square.Encapsulate(5, -1));
        Assert.Equal(
            [square, new(2, 0, -2, 2), new(-1, 0, 3, 2), new(0, 0, 5, 2), new(-1, -1, 4, 4)],
            new (IntRect Rect, Vec2Int Point)[]
            {
                (square, new(1, 1)),
                (new(2, 0, -2, 2), new(1, 1)),
                (new(2, 0, -2, 2), new(-1, 1)),
                (new(2, 0, -2, 2), new(5, 1)),
            }
                .Select(c => c.Rect.Encapsulate(c.Point))
                .Append(square.Encapsulate(new IntRect(3, 3, -4, -4)))
        );
        Assert.Equal(new Rect(-1, 0, 2, 3), new Rect(0, 0, 1, 1).Encapsulate(new Vec2(-1, 3)));
        Assert.Equal(
            (true, false),
            (
                square.Overlaps(new(4, 0, -2, 2), includeTouch: true),
                square.Overlaps(new(4, 0, -2, 2), includeTouch: false)
            )
        );
        Assert.Equal(new Rect(2, 2, 2, 2), new Rect(0, 0, 10, 4).Split(5, 2)[6]);
        Assert.Equal(new Rect(1, 2, 8, 6), new Padding(2, 1).InsetRect(new(0, 0, 10, 10)));
        Assert.Equal([new(0, 0, 25, 5), new(35, 0, 75, 5)], new RectSplitter(10, [1, 3]).Split(new(0, 0, 110, 5)));
        Assert.Equal([0, 110, 220], new RectSplitter(3, 10).Split(new(0, 0, 320, 50)).Select(cell => cell.X));
        Assert.Throws<DivideByZeroException>(() => new RectSplitter(0, 1).Split(default));
    }

    [Fact]
    public void ColoursShiftBlendAndMakeGradients()
    {
        var color = Color.FromHsv(0.9f, 1, 0.9f).WithAlpha(0.5f);

        Assert.Equal(
            0.7f,
            ColorUtils.GetHSVValue(ColorUtils.ShiftHSV(color, -1.2f, 0, 0), ColorUtils.HSVValueType.Hue),
            1e-4f
        );
        Assert.Equal("#FF009980", ColorUtils.RichTextTag(ColorUtils.OffsetHSV(color, 0, 0, 0.2f)));
        Assert.Equal(
            new Color(0.5f, 0, 0.5f, 0.75f),
            ColorUtils.Blend(Color.Red.WithAlpha(0.5f), Color.Blue, ColorUtils.BlendFunc.AlphaBlend)
        );
        Assert.Equal([0], ColorUtils.MakeGradient(color).Keys.Select(key => key.Time));
        Assert.Equal([0, 0.5f, 1], ColorUtils.MakeGradient(color, color, color).Keys.Select(key => key.Time));
    }
}
