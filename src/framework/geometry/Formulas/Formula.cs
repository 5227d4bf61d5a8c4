namespace Corvane.FormulaParse;

/// <summary>A parsed expression such as <c>max(hp, 10) * 2</c>, which can be evaluated any number of times.</summary>
public class Formula(FormulaSection mainSection)
{
    public static readonly StringValueFunc DefaultStringValueFunc = static _ => 0;

    private StringValueFunc? currStringValueFunc;

    /// <summary>Gives the value of a named variable. It must not evaluate the formula that asks.</summary>
    public delegate double StringValueFunc(string name);

    public FormulaSection MainSection => mainSection;

    /// <summary>The callback of the latest evaluation.</summary>
    public StringValueFunc? GetStringValueFunc() => currStringValueFunc;

    /// <summary>Without a callback every variable is 0.</summary>
    public double GetValue(StringValueFunc? stringValue = null)
    {
        currStringValueFunc = stringValue;
        mainSection.BeginEvaluating(this);
        var value = mainSection.Value;
        mainSection.EndEvaluating();
        return value;
    }

    public override string ToString() => mainSection.ToString();
}
