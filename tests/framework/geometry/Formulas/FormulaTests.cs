using Corvane.FormulaParse;

namespace Corvane.Tests;

public class FormulaTests : EngineTest
{
    [Theory]
    [InlineData(" ", 0)]
    [InlineData("10-2*3+1", 5)]
    [InlineData("(1+2*3)*4", 28)]
    [InlineData("max(min(1,2)+10,3)", 11)]
    [InlineData("max((1)+(2), 0)", 3)]
    [InlineData("min(1+2)", 3)]
    [InlineData("2*-3", -6)]
    [InlineData("2^-1*4", 2)]
    [InlineData("-2^2+5", 1)]
    [InlineData("1<-2+4", 1)]
    [InlineData("2^3^2", 64)]
    [InlineData("!0", 1)]
    [InlineData("!5+2*!!3", 2)]
    [InlineData("2+0|3", 3)]
    [InlineData("1|1&0", 1)]
    [InlineData("(3==3)+(3#3)+(2=>1)+(2=<1)+(1<<2)", 3)]
    [InlineData("if(Hp > 1, 10, 20) + IF(0, 1)", 10)]
    [InlineData("any(0,-1) + all() + rands() + min()", 1)]
    [InlineData("round(-2.5) * round(3.5)", -8)]
    [InlineData("abs(floor(-1.5)) + ceil(0.2)", 3)]
    [InlineData("repeat(7,5)", 2)]
    [InlineData("repeat(-1,9,4) + yoyo(7,1,5) * yoyo(12,9,4)", 27)]
    [InlineData("rand(4) + randint(2.9)", 6)]
    [InlineData("1 2", 12)]
    [InlineData("Hp) + 5", 2)]
    [InlineData("2*(3+1", 8)]
    [InlineData("5/0", double.PositiveInfinity)]
    public void WellFormedTextEvaluates(string text, double expected)
    {
        var formula = FormulaParser.Parse(text);
        Assert.Equal(expected, formula.GetValue(name => name == "Hp" ? 2 : double.NaN));
        Assert.True(formula.MainSection.IsValid);
    }

    [Theory]
    [InlineData("foo(4)", 4)]
    [InlineData("1+", 1)]
    [InlineData("1,2", 1)]
    [InlineData(",", 0)]
    [InlineData("abs(3,4)", 3)]
    [InlineData("max(1+,0)", 1)]
    [InlineData("*2", 0)]
    [InlineData("3!0", 3)]
    public void MalformedTextIsInvalidButHasAValue(string text, double expected)
    {
        var formula = FormulaParser.Parse(text);
        Assert.Equal((false, expected), (formula.MainSection.IsValid, formula.GetValue()));
    }

    [Theory]
    [InlineData("(", false)]
    [InlineData("min(", false)]
    [InlineData("!", false)]
    [InlineData("-", false)]
    [InlineData("1*2+", true)]
    public void LengthIsUnlimitedButNestingIsNot(string unit, bool isValid) =>
        Assert.Equal(
            isValid,
            FormulaParser.Parse(string.Concat(Enumerable.Repeat(unit, 50_000)) + "1").MainSection.IsValid
        );

    [Fact]
    public void RandomExpressionsAgreeWithReducingTheTightestOperatorFirst()
    {
        var binary = FormulaOperatorUtils.AllOperators.Where(op => !op.IsPreoperator()).ToList();
        for (var trial = 0; trial < 1000; trial++)
        {
            var values = Enumerable.Range(0, 7).Select(_ => (double)Rng.Range(0, 5)).ToList();
            var ops = values.Skip(1).Select(_ => binary.GetRandom()).ToList();
            var text = values[0] + string.Concat(ops.Select((op, i) => op.GetParseString() + values[i + 1]));
            while (ops.Count > 0)
            {
                var i = ops.Index().MaxBy(entry => entry.Item.GetPrecedence()).Index;
                values[i] = ops[i].Operate(values[i], values[i + 1]);
                values.RemoveAt(i + 1);
                ops.RemoveAt(i);
            }
            Assert.Equal((text, values[0]), (text, FormulaParser.Parse(text).GetValue()));
        }
    }

    [Fact]
    public void RandomFunctionsCoverTheirRangeAndNoMore()
    {
        Assert.Equal([2, 3, 4], Outcomes("randint(2,5)"));
        Assert.Equal([2, 3, 4], Outcomes("floor(rand(2,5))"));
        Assert.Equal([1, 7], Outcomes("rands(7,1)"));

        static IEnumerable<double> Outcomes(string text) =>
            Enumerable.Range(0, 200).Select(_ => FormulaParser.GetCachedFormula(text).GetValue()).Distinct().Order();
    }

    [Fact]
    public void ACachedFormulaShowsItsGroupingAndReadsOnlyTheVariablesItNeeds()
    {
        var formula = FormulaParser.GetCachedFormula("a + b * any(c, d)");
        Assert.Same(formula, FormulaParser.GetCachedFormula("a + b * any(c, d)"));
        Assert.Equal("( a + ( b * any( ( c ) ( d ) ) ) )", formula.ToString());
        var read = "";
        formula.GetValue(name => (read += name).Length);
        Assert.Equal("abc", read);
        Assert.Equal(0, formula.GetValue());
    }
}
