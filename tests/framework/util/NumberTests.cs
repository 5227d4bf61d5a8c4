using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Corvane.Tests;

public class NumberTests : EngineTest
{
    private readonly CultureInfo _usersCulture = CultureInfo.CurrentCulture;

    public NumberTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _usersCulture;
        base.Dispose();
    }

    [Theory]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1_234_567, "1.23M", "1.23M", "1.2m")]
    [InlineData(999_999, "1000K", "1000K", "1000k")]
    [InlineData(-5000, "-5000", "-5K", "-5k")]
    [InlineData(-0.0004, "0", "-0", "0")]
    [InlineData(0, "0", "0", "0")]
    [InlineData(1e15, "1000000B", "1a", "1aa")]
    [InlineData(double.NaN, "NaN", "NaN", "Infinity or NaN")]
    public void LargeNumbersAreShortened(double number, string kilo, string shortForm, string secured) =>
        Assert.Equal(
            (kilo, shortForm, secured),
            (number.ToKMB(), StringUtils.ShortFormat(number), new SecuredDouble(number).ToString())
        );

    [Fact]
    public void WholeNumbersAreWrittenInTheirVariousWays()
    {
        Assert.Equal(["2", "4", "0"], new[] { 2.5, 3.5, -0.2 }.Select(KiloFormatter.ToRoundString));
        Assert.Equal(
            ["1.234.567", "5000", "20K"],
            [1_234_567.FormatNumberWithPeriods(), 5000.ToKMBLimit(10_000), 20_000.ToKMBLimit(10_000)]
        );
        Assert.Equal(["1st", "22nd", "3rd", "111th", "0"], new[] { 1, 22, 3, 111, 0 }.Select(StringUtils.ToOrdinals));
        Assert.Equal("MCMXCIV", 1994.ToRoman());
        Assert.Equal(
            ["0", "-0", "-2K"],
            [StringUtils.ShortFormat(-0.0), StringUtils.ShortFormat(-1e-9), StringUtils.ShortFormat(-1500.0, 0)]
        );
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", StringUtils.FastHash("abc"));
        Assert.Throws<ArgumentOutOfRangeException>(() => 4000.ToRoman());
        Assert.Equal(
            ["-1.05K", "1z", "1aa", "1ba"],
            new BigInteger[] { -1059, Thousands(30), Thousands(31), Thousands(57) }.Select(n =>
                StringUtils.ShortFormat(n, 2)
            )
        );

        static BigInteger Thousands(int power) => BigInteger.Pow(1000, power);
    }

    [Theory]
    [InlineData("flaw", "lawn", 2)]
    [InlineData("kitten", "sitting", 3)]
    [InlineData(null, "abc", 3)]
    public void TheEditDistanceCountsChanges(string? source, string target, int distance) =>
        Assert.Equal(distance, StringUtils.LevenshteinDistance(source, target));

    [Fact]
    public void MaskedNumbersKeepTheirValuesThroughChangesOfKey()
    {
        SecuredDouble early = 3.5;
        SecuredInt count = 41;
        SecuredDouble.SetNewKey(SecuredDouble.RandomKey());
        count.ApplyNewKey(SecuredInt.RandomKey());
        count++;

        Assert.True(early == new SecuredDouble(3.5) && early < early * early);
        Assert.Equal((42, 0), (new SecuredInt(count.ToSerializedString()).Value, new SecuredInt("7@x").Value));
        Assert.Equal((42L, 2f), (((SecuredLong)count).Value, new SecuredFloat(2.5f).Round.Value));
        Assert.Equal(
            [2500, 12, 0, 0],
            new[] { "2.5K", "12", "3zz", "-" }.Select(text => SecuredDouble.FromString(text).Value)
        );
        Assert.Equal(["20ak", "2e46", "20Tr"], [In(0, 2e46), In(1, 2e46), In(2, 2e43)]);

        static string In(int style, SecuredDouble number)
        {
            SecuredDouble.SetUnit(style);
            return number.ToString();
        }
    }

    [Fact]
    public void ABigIntegerGoesThroughJsonAsTextAndNothingElseIsTakenForOne()
    {
        var (big, converter) = (-BigInteger.Pow(7, 99), new BigIntegerConverter());

        Assert.Equal($"\"{big}\"", JsonConvert.SerializeObject(big, converter));
        Assert.Equal(big, Read($"\"{big}\""));
        Assert.Equal(
            "Expected string for BigInteger in 12",
            Assert.Throws<JsonSerializationException>(() => Read("12")).Message
        );
        Assert.Throws<JsonSerializationException>(() => Read("\"twelve\""));

        BigInteger Read(string json) => JsonConvert.DeserializeObject<BigInteger>(json, converter);
    }

    [Fact]
    public void RangesWorkWithTheirEndsInEitherOrder()
    {
        var (real, whole) = (new RangeFloat(5, 1), new RangeInteger(3, 0));

        Assert.Equal((5, 4, "5.00 - 1.00"), (real.Clamp(7), real.Lerp(0.25f), real.ToString()));
        Assert.Equal([3, 2, 0], new[] { 0, 0.5f, 2 }.Select(whole.Lerp));
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 200).Select(_ => whole.Rnd).Distinct().Order());
    }

    [Theory]
    [InlineData(IncrementValue.Type.Add, 1.5f, 0.75f, 2, "3")]
    [InlineData(IncrementValue.Type.Add, -1.5f, 1, 4, "2")]
    [InlineData(IncrementValue.Type.Add, 0, 0.7f, 10_000_000_000_000, "7000000000000")]
    [InlineData(IncrementValue.Type.Mult, -1.25f, 2, 3, "-10")]
    [InlineData(IncrementValue.Type.Mult, 1.5f, 10, 40, "15000000000000000000000000000000000000000")]
    [InlineData(IncrementValue.Type.Pow, 2, 2, 40, "1208925819614629174706176")]
    public void GrowthIsExactHoweverLarge(
        IncrementValue.Type type,
        float start,
        float delta,
        long steps,
        string expected
    ) =>
        Assert.Equal(
            expected,
            new IncrementValue
            {
                type = type,
                start = start,
                delta = delta,
            }
                .GetValueBigInt(steps)
                .ToString()
        );

    [Fact]
    public void GrowthIsHeldByItsRangeAndCanBePrinted()
    {
        var rule = new IncrementValue
        {
            start = 10,
            delta = -2,
            clampType = IncrementValue.ClampType.Min,
            range = new(9, 5),
        };

        Assert.Equal((8, 5, 5), (rule.GetValue(1), rule.GetValue(9), (int)rule.GetValueBigInt(9)));
        Assert.Equal("f(x) = 10 - 2*x  , 5 <= f(x)", rule.GetFormula());

        // In single precision the step is rounded before the start is added.
        var coarse = new IncrementValue { start = 1, delta = 16_777_215 };
        Assert.Equal((50_331_644f, 50_331_646d), (coarse.GetValue(3), coarse.GetValueDouble(3)));
    }

    [Theory]
    [InlineData("2*x+1", 7)]
    [InlineData("max(x,1)", 3)]
    [InlineData("x/2 + 1/2 - 0.25", 1.75f)]
    [InlineData("exp(0) + pow(x, 2)", 10)]
    [InlineData("1 + 2*x^2", 19)]
    [InlineData("2*", 0)]
    [InlineData("y", 0)]
    [InlineData("", 0)]
    public void AFormulaIsWorkedOutForXInAnyCulture(string formula, float expected)
    {
        CultureInfo.CurrentCulture = new("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };

        Assert.Equal(expected, ExpressionValue.GetValue(formula, 3));
    }

    [Fact]
    public void EquationsAreSolvedOrSayThatTheyCannotBe()
    {
        var (parabola, line) = (new QuadraticEquation(1, 0, -4), new LineEquation(Vec3.Zero, new(0, 1, 1)));

        Assert.Equal(
            (2, -2, float.NaN),
            (parabola.FindX(), parabola.FindX(neg: true), QuadraticEquation.FindX(1, 0, 4))
        );
        Assert.Equal((new Vec3(0, 5, 5), null), (line.EvaluateAt(x: 1, y: 5), line.EvaluateAt(x: 1)));
    }

    [Fact]
    public void MaskedNumbersCompareByValueWhateverTheirKeys()
    {
        var (low, high) = (new SecuredLong(key: -77, -5), new SecuredLong(key: 3, 9));

        Assert.Single(new HashSet<SecuredFloat> { new(key: 1, 2.5f), new(key: -1, 2.5f) });
        Assert.Equal([-5, 4, 9], new long[] { -99, 4, 99 }.Select(n => SecuredLong.Clamp(n, low, high).Value));
        Assert.Equal([low, high], new object[] { high, low }.Order());
        Assert.Equal("5@6", SecuredInt.Max(new(key: 5, 3), new(key: 9, 2)).ToSerializedString());
    }
}
