namespace Corvane;

/// <summary>How several truths make one.</summary>
public enum LogicOperatorType
{
    AND = 1,
    OR = 2,
    XOR = 4,
}

/// <summary>Evaluates logic operators.</summary>
public static class LogicOperatorTypeUtils
{
    /// <summary>Any one operator is enough.</summary>
    public static bool IsAll(this LogicOperatorType prop) =>
        prop.Contains(LogicOperatorType.AND | LogicOperatorType.OR | LogicOperatorType.XOR);

    public static bool Contains(this LogicOperatorType prop, LogicOperatorType other) => (prop & other) != 0;

    /// <summary>False for no values; an unknown operator answers with the first value.</summary>
    public static bool Combine(this LogicOperatorType type, params IEnumerable<bool> values) =>
        values
            .DefaultIfEmpty()
            .Aggregate(
                (soFar, next) =>
                    type switch
                    {
                        LogicOperatorType.AND => soFar & next,
                        LogicOperatorType.OR => soFar | next,
                        LogicOperatorType.XOR => soFar ^ next,
                        _ => soFar,
                    }
            );
}
