/*
 * Keeps each value as a Vec4 under its name, whether set as a vector, colour or float, so the
 * three share one set of names and the last write wins.
 */
namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Named values that one renderer uses in place of its material's; a name that is not set reads as zero.</summary>
public sealed class MaterialOverrides
{
    [Stored]
    private readonly Dictionary<string, Vec4> _values = [];

    public bool Has(string name) => _values.ContainsKey(name);

    /// <summary>
    /// Tells a stored zero from a name that is not set, which GetVector cannot.
    /// </summary>
    public bool TryGet(string name, out Vec4 value) => _values.TryGetValue(name, out value);

    public Vec4 GetVector(string name) => _values.GetValueOrDefault(name);

    public Color GetColor(string name) => (Color)GetVector(name);

    public void SetVector(string name, Vec4 value) => _values[name] = value;

    public void SetColor(string name, Color value) => SetVector(name, value);

    /// <summary>
    /// The number goes into X, where Material.GetFloat reads it: 0.5 is kept as (0.5, 0, 0, 0).
    /// </summary>
    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public void Clear() => _values.Clear();

    public void CopyFrom(MaterialOverrides source)
    {
        // Without this, Clear would empty the source as well and its values would be lost.
        if (source == this)
            return;
        Clear();
        foreach (var (name, value) in source._values)
            _values[name] = value;
    }
}
