namespace Corvane.DataArchitecture;

/// <summary>The plan of one parameter: a plain value, or a combiner of the entries it refers to.</summary>
[Serializable]
public class ParametersBlueprintEntry
{
    /// <summary>With a blank label the parameter can be combined, but not looked up.</summary>
    public string? label;
    public string guid = "";
    public ParameterType type;

    /// <summary>Whether a combiner takes the constant as its first child. A plain value always starts from it.</summary>
    public bool hasConstant;
    public float constant;
    public List<string> references = [];
    public Rect editorRect;

    public bool IsValue => type == ParameterType.Value;

    public bool IsEvaluator => !IsValue;

    internal bool HasLabel => !string.IsNullOrWhiteSpace(label);

    public AParameter? Create()
    {
        var parameter = type.CreateInstance();
        parameter?.name = label;
        if (parameter is not AParameterCombiner combiner)
            parameter?.Value = constant;
        else if (hasConstant)
            combiner.AddParam(new Parameter(constant));
        return parameter;
    }

    public ParametersBlueprintEntry Duplicate(bool sameGUID = false)
    {
        var copy = (ParametersBlueprintEntry)MemberwiseClone();
        copy.references = [.. references];
        copy.guid = sameGUID ? guid : GUIDAttribute.Generate();
        return copy;
    }
}
