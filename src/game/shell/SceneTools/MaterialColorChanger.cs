namespace Skelmor;

/// <summary>Gives some of a renderer's materials random colours of its own.</summary>
public sealed class MaterialColorChanger : Component
{
    [Stored]
    internal Renderer _materialRenderer = null!;

    [Stored]
    internal int[] _materialIndexes = [];

    protected override void OnStart()
    {
        _materialRenderer.Materials = _materialRenderer.Materials.ConvertAll(material => material.Clone());
        foreach (int index in _materialIndexes)
            _materialRenderer.Materials[index].Color = new(Rng.Cosmetic.Value, Rng.Cosmetic.Value, Rng.Cosmetic.Value);
    }
}
