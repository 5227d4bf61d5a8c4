/*
 * Compares the fast and the plain way of computing the same income, by time and by result. Each
 * test hands two named computations to Race, which has Time run them one after the other and then
 * logs whether their values agree.
 */
using System.Diagnostics;

namespace Corvane.Idle;

/// <summary>An example of a levelable, which can time its income formulas against their term-by-term twins.</summary>
public class DemoGenerator : ALevelable<DemoGeneratorManager>
{
    public IncrementNumber incrementIncomes = new();
    public StepNumber stepIncomes = new();

    public void TestCurrency()
    {
        const int level = 317_567;
        Race(
            9_999_999,
            ("Manual", () => incrementIncomes.GetValue(level)),
            ("Auto", () => incrementIncomes.GetValueAuto(level))
        );
    }

    public void TestCurrencyAccum() =>
        Race(
            10_000,
            ("Normal", () => incrementIncomes.GetValue(0, 1000, 1)),
            ("Brute", () => incrementIncomes.GetValueBrute(0, 1000, 1))
        );

    /// <summary>
    /// One run is enough, as the brute sum looks up 999,923 indexes. The first run also sorts the
    /// table if nothing has yet, and that counts towards its time.
    /// </summary>
    public void TestStep() =>
        Race(
            1,
            ("Normal", () => stepIncomes.GetSum(77, 999_999)),
            ("Brute", () => stepIncomes.GetSumBrute(77, 999_999))
        );

    private static void Race(int runs, (string, Func<double>) first, (string, Func<double>) second)
    {
        var (x, y) = (Time(runs, first), Time(runs, second));
        // The comparison is exact, so rounding alone can make it False; the difference shows how
        // far apart the two are.
        Log.Info($"{x == y} (d = {x - y})");
    }

    private static double Time(int runs, (string Name, Func<double> Compute) entrant)
    {
        // Keeps the last run's result, which Race compares.
        var value = 0d;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < runs; i++)
            value = entrant.Compute();
        Log.Info($"{entrant.Name}: {watch.ElapsedMilliseconds}ms _ value = {value}");
        return value;
    }
}
