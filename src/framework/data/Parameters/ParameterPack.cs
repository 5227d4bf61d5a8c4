namespace Corvane.DataArchitecture;

/// <summary>The parameters built from one blueprint, by label.</summary>
public class ParameterPack(Dictionary<string, AParameter?> paramDict)
{
    public readonly Dictionary<string, AParameter?> paramDict = paramDict;

    public AParameter? this[string s] => paramDict.GetOrDefault(s);

    public T? GetParam<T>(string s)
        where T : AParameter => this[s] as T;

    public void GetParam<T>(ref T? p, string s)
        where T : AParameter => p = GetParam<T>(s);

    /// <summary>Fills the members of <typeparamref name="T"/> that have a <see cref="ParameterLookupAttribute"/>.</summary>
    public void ReflectToLookups<T>(T o)
        where T : class => ReflectToLookupsMultiple([o]);

    public void ReflectToLookupsMultiple<T>(IEnumerable<T> os)
        where T : class => ParameterPackLookupHelper.ReflectToLookupsMultiple(this, os);
}

/// <summary>Gives the pack that a target points at; from a blueprint, a new one at every read.</summary>
public class ParameterPackViewer : Component
{
    public ReflectionTarget target = new();

    public ParameterPack? Pack =>
        target.Value switch
        {
            ParametersBlueprint blueprint => blueprint.Create(),
            var other => other as ParameterPack,
        };
}

/// <summary>A field with which content picks one parameter by its label.</summary>
[Serializable]
public abstract class AParameterPicker
{
    public string paramName = "";

    public abstract ParametersBlueprint? Blueprint { get; }

    public abstract ParameterPack? Pack { get; }

    public AParameter? Parameter => Pack?[paramName];
}

/// <summary>A picker whose blueprint content sets.</summary>
public abstract class AManualParameterPicker : AParameterPicker
{
    public ParametersBlueprint? blueprint;

    public override ParametersBlueprint? Blueprint => blueprint;
}
