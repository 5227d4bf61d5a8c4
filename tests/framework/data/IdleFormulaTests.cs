/*
 * Checks the closed formulas for incomes and prices against hand-worked sums and against slow
 * versions that add term by term. Random cases from CsCheck cover negative starts, empty ranges
 * and steps of zero or less. Table builds the stepped number tables that the tests share.
 */
using Corvane.Idle;
using CsCheck;

namespace Corvane.Tests;

public sealed class IdleFormulaTests : EngineTest
{
    [Fact]
    public void KnownSums()
    {
        // The default formula is 1 + i, so i from 0 to 1000 gives 1001 + 500500.
        Assert.Equal(501_501, new IncrementNumber().GetValue(0, 1000, 1));
        // 2 * 3^i for i from 1 to 3: 6 + 18 + 54.
        Assert.Equal(78, new IncrementNumber(2, 3, expo: true).GetValue(1, 3, 1));
        // A step of 0 counts as 1: 1.5 + 2.5 + 3.5.
        Assert.Equal(7.5, new IncrementNumber().GetValue(0.5, 2.5, 0));

        // Given out of order on purpose: the value is 1 from 0 and 2 from 10. The sum over 5 to 12
        // is 5 * 1 + 3 * 2 = 11, and with steps only, 1 to 100 meets just the 2 at 10.
        var table = Table((10, 2), (0, 1));
        Assert.Equal((11d, 8d, 2d), (table.GetSum(5, 12), table.GetProduct(9, 12), table.GetSum(1, 100, true)));
        Assert.Equal((-1d, 1d, true), (table.GetValue(-1, -1), table.GetValue(9), table.IsStep(10)));
        Assert.Equal(2, table.GetProduct(0, 100, atStepsOnly: true));
    }

    [Fact]
    public void ClosedFormsAgreeWithTheirTermByTermTwins()
    {
        var operators = Gen.Int[0, 3].Select(op => (IncrementNumber.Operator)op);
        // Halves are exact in binary, which keeps rounding noise low and lets the table sums below
        // be compared without a tolerance.
        var halves = Gen.Int[1, 4].Select(n => n / 2d);
        Gen.Select(operators, operators, halves, halves, Gen.Int[-6, 6], Gen.Int[-3, 5], Gen.Int[-1, 3])
            .Sample(
                (op1, op2, a, b, from, to, step) =>
                {
                    var formula = new IncrementNumber(a, b) { op1 = op1, op2 = op2 };
                    var expected = formula.GetValueBrute(from / 2d, to, step / 2d);
                    // The tolerance grows with the result, because powers can make it large.
                    Assert.Equal(expected, formula.GetValue(from / 2d, to, step / 2d), 1e-9 * (1 + Math.Abs(expected)));
                    Assert.Equal(formula.GetValueAuto(to), formula.GetValue(to));
                },
                iter: 3000
            );

        Gen.Select(Gen.Select(Gen.Int[0, 12], halves).Array[0, 5], Gen.Int[-2, 14], Gen.Int[1, 10])
            .Sample(
                (steps, from, count) =>
                {
                    var (table, to) = (Table(steps), from + count - 1);
                    Assert.Equal(table.GetSumBrute(from, to), table.GetSum(from, to));
                    // Positions before the first step count as 1, which leaves the product
                    // unchanged.
                    Assert.Equal(
                        Enumerable.Range(from, count).Aggregate(1d, (product, i) => product * table.GetValue(i, 1)),
                        table.GetProduct(from, to)
                    );
                },
                iter: 1000
            );
    }

    [Fact]
    public void TheDemonstrationFindsBothFormsEqual()
    {
        var generator = new DemoGenerator { stepIncomes = Table((0, 1), (100, 2)) };

        generator.TestCurrency();
        generator.TestCurrencyAccum();
        generator.TestStep();

        Assert.Equal(3, Host.Log.Count(entry => entry.Text == "True (d = 0)"));
        AssertLogged("ms _ value = 1999823");
    }

    private static StepNumber Table(params (int Step, double Value)[] steps) =>
        new() { steps = [.. steps.Select(entry => new StepNumber.Step { step = entry.Step, value = entry.Value })] };
}
