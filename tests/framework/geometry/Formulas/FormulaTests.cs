/*
 * Pins down the formula parser's own grammar, in which an operator that binds tighter than the one
 * before it opens a section running to the next bracket, so results can differ from ordinary
 * arithmetic. Text is parsed to a formula, whose validity is read from its main section and whose
 * value comes from GetValue with an optional lookup for variables. Malformed text still yields a
 * value. The written form of a formula shows the grouping.
 */
using System.Globalization;
using Corvane.FormulaParse;

namespace Corvane.Tests;

public class FormulaTests : EngineTest
{
    /// <summary>
    /// 10-2*3+1 is read as 10-(2*3+1) = 3, and -2^2+5 as -(2^2+5) = -9, while equal operators go
    /// from left to right: 2^3^2 is 8^2 = 64. Halves round to the even number, so -2 * 4 gives -8.
    /// A missing closing bracket is allowed, and a surplus one ends the formula.
    /// </summary>
    [Theory]
    [InlineData(" ", 0)]
    [InlineData("10-2*3+1", 3)]
    [InlineData("(1+2*3)*4", 25)]
    [InlineData("-2^2+5", -9)]
    [InlineData("1<-2+4", 1)]
    [InlineData("2^3^2", 64)]
    [InlineData("2+3*4", 14)]
    [InlineData("2*3+4", 10)]
    [InlineData("-5+2", -3)]
    [InlineData("2<1&1<2", 0)]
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
        // Names other than Hp give NaN, which would spoil the result if one were read by mistake.
        Assert.Equal(expected, formula.GetValue(name => name == "Hp" ? 2 : double.NaN));
        Assert.True(formula.MainSection.IsValid);
    }

    [Theory]
    [InlineData("foo(4)", 4)]
    [InlineData("max((1)+(2), 0)", 2)]
    [InlineData("min(1+2)", 1)]
    [InlineData("max(min(1,2)+10,3)", 3)]
    [InlineData("2*-3", -3)]
    [InlineData("2^-1*4", -3)]
    [InlineData("1+", 1)]
    [InlineData("1,2", 1)]
    [InlineData("abs(3,4)", 3)]
    [InlineData("max(1+,0)", 1)]
    [InlineData("*2", 0)]
    [InlineData("3!0", 3)]
    public void MalformedTextIsInvalidButHasAValue(string text, double expected)
    {
        var formula = FormulaParser.Parse(text);
        Assert.Equal((false, expected), (formula.MainSection.IsValid, formula.GetValue()));
    }

    /// <summary>
    /// Each repeated bracket, call or sign nests one level deeper. So does "1*2+", because every *
    /// after a + opens another section, whereas "1+" repeats within a single one.
    /// </summary>
    [Theory]
    [InlineData("(", false)]
    [InlineData("min(", false)]
    [InlineData("!", false)]
    [InlineData("-", false)]
    [InlineData("1*2+", false)]
    [InlineData("1+", true)]
    public void LengthIsUnlimitedButNestingIsNot(string unit, bool isValid) =>
        Assert.Equal(
            isValid,
            FormulaParser.Parse(string.Concat(Enumerable.Repeat(unit, 50_000)) + "1").MainSection.IsValid
        );

    [Fact]
    public void ClosingTheSectionsThatOperatorsOpenCannotDeepenTheTreeWithoutLimit()
    {
        // Each closing bracket ends the section that * opened, and the next * takes that section
        // as its left operand and wraps it once more. The depth grows although no bracket is ever
        // opened.
        var formula = FormulaParser.Parse("1+1*1" + string.Concat(Enumerable.Repeat(")*1", 50_000)));
        Assert.Equal((false, 0), (formula.MainSection.IsValid, formula.GetValue()));
    }

    [Theory]
    [InlineData("a-b*c+d", "( a - ( b * c + d ) )")]
    [InlineData("(a+b*c)*d", "( ( a + ( ( b * c ) * d ) ) )")]
    [InlineData("a<b&c<d", "( a < ( b & c < d ) )")]
    [InlineData("2^3^2", "( 2 ^ 3 ^ 2 )")]
    [InlineData("!a+b", "( ( Not a + b ) )")]
    [InlineData("max((1)+(2),0)", "( max( ( 1 ) + ( 2 ) ( 0 ) ) )")]
    [InlineData("if(a>1,b,c)", "( if( ( a > 1 ) ( b ) ( c ) ) )")]
    [InlineData("max(min(1,2)+10,3)", "( max( min( ( 1 ) ( 2 ) + 10 ) ( 3 ) ) )")]
    public void ATighterOperatorOpensASectionThatRunsToTheNextBracket(string text, string grouping) =>
        Assert.Equal(grouping, FormulaParser.Parse(text).ToString());

    /// <summary>
    /// German writes a decimal comma, which would part arguments when read back, so the written
    /// text must keep the point.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    public void AFormulasTextParsesBackToTheSameValueWhateverTheCulture(string culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var written = FormulaParser.Parse("1.5 + 2 * 0.25").ToString();
            Assert.Equal(2, FormulaParser.Parse(written).GetValue());
            Assert.Equal("( 1.5 + ( 2 * 0.25 ) )", written);
        }
        finally
        {
            // The culture belongs to the thread, and later tests may run on the same one.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RandomFunctionsCoverTheirRangeAndNoMore()
    {
        Assert.Equal([2, 3, 4], Outcomes("randint(2,5)"));
        Assert.Equal([2, 3, 4], Outcomes("floor(rand(2,5))"));
        Assert.Equal([1, 7], Outcomes("rands(7,1)"));

        // Evaluates one cached formula 200 times, so the values must be drawn on evaluation, not
        // on parsing. With that many draws, missing one of three equally likely values is next to
        // impossible.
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
        // Returns 1, 2 and 3 for a, b and c while noting their names. As c is not zero, any is
        // settled and d is never asked for.
        formula.GetValue(name => (read += name).Length);
        Assert.Equal("abc", read);
        Assert.Equal(0, formula.GetValue());
    }
}
