/*
 * Computes a combiner's value from a constant and its variables, and wires the combiner to
 * recalculate when one of them announces a change. Listen subscribes Recalculate unless that would
 * close a cycle, and StopListening removes it again. The subscriptions sit on the variables, so a
 * list must be released before it is replaced.
 */
using System.Numerics;

namespace Corvane.DataArchitecture;

/// <summary>The working that the combiners share.</summary>
public static class CombinerExt
{
    public static string Internal_GetFormulaString(CombinerType type, object constant, object finalValue) =>
        type switch
        {
            CombinerType.Sum => $"{constant} + sum(variables) = {finalValue}",
            CombinerType.Product => $"{constant} * product(variables) = {finalValue}",
            CombinerType.SubOneSum => $"{constant} + sum(variables - 1) = {finalValue}",
            CombinerType.AddOneProduct => $"{constant} * product(variables + 1) = {finalValue}",
            _ => "",
        };

    public static void Internal_HelpModifyListen<T>(ICombiner combiner, IEnumerable<T?>? ie, Action<T>? modify)
        where T : class
    {
        foreach (var item in ie ?? [])
        {
            if (item is not null)
                modify?.Invoke(item);
        }
    }

    /// <summary>
    /// Folds the variables into the constant in list order, so a null or empty list gives back the
    /// constant. With AddOneProduct, a constant of 10 and variables 0.2 and 0.5 give 10 * 1.2 * 1.5
    /// = 18.
    /// </summary>
    internal static T Combine<T>(CombinerType type, T constant, IReadOnlyList<ScriptableValue<T>?>? variables)
        where T : INumber<T>
    {
        var result = constant;
        for (var i = 0; i < variables?.Count; i++)
        {
            // Null entries fail this pattern too, so they are skipped like destroyed ones.
            if (variables[i] is not { IsDestroyed: false, Value: var value })
                continue;
            result = type switch
            {
                CombinerType.Sum => result + value,
                CombinerType.Product => result * value,
                CombinerType.SubOneSum => result + (value - T.One),
                CombinerType.AddOneProduct => result * (value + T.One),
                _ => result,
            };
        }
        return result;
    }

    internal static void Listen(ICombiner combiner, IEnumerable<ScriptableValue?>? variables) =>
        Internal_HelpModifyListen(
            combiner,
            variables,
            variable =>
            {
                // Removing first keeps a single subscription when Listen runs again or a variable
                // is listed twice.
                variable.OnValueChanged -= combiner.Recalculate;
                if (ReferenceEquals(variable, combiner))
                    return;
                // Stored values announce even unchanged assignments, so a cycle would recalculate
                // without end.
                if (DependsOn(variable, combiner, []))
                    Log.Error($"Combiners form a cycle: {combiner} does not follow {variable}.", variable);
                else
                    variable.OnValueChanged += combiner.Recalculate;
            }
        );

    internal static void StopListening(ICombiner combiner, IEnumerable<ScriptableValue?>? variables) =>
        Internal_HelpModifyListen(combiner, variables, variable => variable.OnValueChanged -= combiner.Recalculate);

    internal static void RefuseAssignment(ICombiner combiner)
    {
        Log.Error("You can't change combiner value directly. Instead this will recalculate.");
        // The combiners' Recalculate writes through base.Value, so it does not come back here.
        combiner.Recalculate();
    }

    /// <summary>
    /// Searches the inputs depth first; seen ends the walk at combiners already visited, even if
    /// they form a cycle.
    /// </summary>
    private static bool DependsOn(object? value, ICombiner input, HashSet<ICombiner> seen) =>
        value is ICombiner combiner
        && seen.Add(combiner)
        && combiner.ObjectVariables.Any(variable => variable == input || DependsOn(variable, input, seen));
}
