/*
 * Checks how combiners and comparisons react when the values they watch change. The tests wire
 * small graphs of scriptable values, change an input and read the far end, so change notification
 * is tested along with the arithmetic. Destroyed operands and cycles are covered too, and the
 * comparison tests collect results in a list, which checks both their order and their number.
 */
using Corvane.DataArchitecture;

namespace Corvane.Tests;

public sealed class CombinerTests : EngineTest
{
    [Theory]
    [InlineData(CombinerType.Sum, 9, "2 + sum(variables) = 9")]
    [InlineData(CombinerType.Product, 24, "2 * product(variables) = 24")]
    [InlineData(CombinerType.SubOneSum, 7, "2 + sum(variables - 1) = 7")]
    [InlineData(CombinerType.AddOneProduct, 40, "2 * product(variables + 1) = 40")]
    [InlineData((CombinerType)5, 2, "")]
    public void EmptyAndDestroyedVariablesAreSkipped(CombinerType type, float expected, string formula)
    {
        // The 100 would stand out if a destroyed variable were counted. With 3 and 4 left,
        // SubOneSum gives 2 + 2 + 3 = 7 and AddOneProduct 2 * 4 * 5 = 40; the undefined type 5
        // falls back to the bare constant.
        var gone = new ScriptableFloat { Value = 100 };
        var combiner = new ScriptableCombinerFloat { constant = 2, type = type };
        Assert.Equal(2, combiner.GetCombinedValue());
        combiner.variables = [new() { Value = 3 }, null, gone, new() { Value = 4 }];
        gone.DestroyNow();

        // Value is still 0 because filling the list from code triggers no recalculation, whereas
        // GetCombinedValue computes on the spot.
        Assert.Equal(
            (0f, expected, formula),
            (combiner.Value, combiner.GetCombinedValue(), combiner.GetFormulaString())
        );
    }

    [Fact]
    public void AChangeClimbsAChainUntilALinkIsDestroyed()
    {
        var input = new ScriptableDouble();
        var sum = new ScriptableCombinerDouble { constant = 1, variables = [input] };
        var top = new ScriptableCombinerDouble
        {
            constant = 10,
            type = CombinerType.Product,
            variables = [sum],
        };
        // The clone follows input by itself: it reaches 1 + 7 = 8 after sum is destroyed, while
        // top stays at (1 + 2) * 10 = 30.
        var twin = (ScriptableCombinerDouble)sum.Clone();

        input.Value = 2;
        Assert.Equal(30, top.Value);

        top.Value = 5;
        Assert.StartsWith("You can't change combiner value directly.", Assert.Single(Host.TakeErrors()));
        sum.DestroyNow();
        input.Value = 7;
        Assert.Equal((30d, 8d), (top.Value, twin.Value));
    }

    [Fact]
    public void ACycleIsReportedAndNotFollowedRound()
    {
        var input = new ScriptableDouble();
        var (a, b, c) = (
            new ScriptableCombinerDouble(),
            new ScriptableCombinerDouble(),
            new ScriptableCombinerDouble()
        );
        // There are two loops, a to itself and a through b and c, yet a single error is expected.
        // The change reaches a and b and stops before c.
        a.variables = [input, c, a];
        b.variables = [a];
        c.variables = [b];

        input.Value = 1;

        Assert.Contains("cycle", Assert.Single(Host.TakeErrors()));
        Assert.Equal((1d, 1d, 0d), (a.Value, b.Value, c.Value));
    }

    [Fact]
    public void AComparisonSpeaksOnlyWhenItsResultFlips()
    {
        var comparison = new Comparison
        {
            A = 1,
            B = 2,
            Relation = ComparisonOperator.Greater,
        };
        var results = new List<bool>();
        comparison.OnResultChanged = () => results.Add(comparison.IsTrue);

        // 3 > 2 turns true, 4 > 2 is no flip, 4 > 4 turns false, and 4 >= 4 turns true again.
        comparison.A = 3;
        comparison.A = 4;
        comparison.B = 4;
        comparison.Relation = ComparisonOperator.GEqual;

        Assert.Equal([true, false, true], results);
    }

    [Fact]
    public void AValueComparisonFollowsItsOperandsWhileSetUp()
    {
        var coins = new ScriptableInt();
        var price = new SceneObject().Add(new MonoFloat { Value = 5 });
        var comparison = new ValueComparison<ScriptableIntValueWrapper, MonoFloatValueWrapper>
        {
            a = new() { data = coins },
            b = new() { data = price },
            relation = ComparisonOperator.GEqual,
        };
        var results = new List<bool>();
        comparison.Setup();
        comparison.OnResultChanged = () => results.Add(comparison.IsTrue);

        // Repeating the setup reports the current result, 0 >= 5, which is the first false in the
        // list.
        comparison.Setup();
        coins.Value = 5;
        coins.Value = 6;
        comparison.A = 0;
        price.Value = 7;
        comparison.CleanUp();
        coins.Value = 8;
        Assert.Equal([false, true, true, false], results);

        // Set up again, each side keeps the number it last read.
        comparison.Setup();
        Assert.False(comparison.IsTrue);
    }
}
