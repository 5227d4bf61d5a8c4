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
