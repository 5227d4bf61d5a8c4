namespace Corvane.DataArchitecture;

/// <summary>One copy that a setter makes: a path read on the holder, converted, and written to a target.</summary>
[Serializable]
public class SetRule
{
    public List<string> getPath = [];
    public ReflectionTarget setTarget = new();
    public Converter converter;

    private ReflectionTarget? _cachedGetTarget;

    public void Set(EngineObject? holder)
    {
        if (_cachedGetTarget == null || _cachedGetTarget.target != holder || _cachedGetTarget.path != getPath)
        {
            _cachedGetTarget = new(holder, getPath);
            _cachedGetTarget.SolidifyReflected();
        }
        setTarget.SolidifyReflected();
        setTarget.Value = converter.Convert(_cachedGetTarget.Value);
    }
}
