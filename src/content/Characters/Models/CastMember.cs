namespace Dunegale.Content;

/// <summary>One character: its model, and the blocks that it bursts into. Neither is built until it is used.</summary>
public sealed class CastMember
{
    internal CastMember(int id, string name, Action<Doll> dress)
    {
        var meshes = new Lazy<DollMeshes>(() => DollMeshes.Of(dress));
        Id = id;
        Name = name;
        Burst = new($"{name} Burst", root => BurstModel.Build(root, meshes.Value));
        Model = new(name, root => Rig.Build(root, meshes.Value, Burst.Name));
    }

    public int Id { get; }
    public string Name { get; }
    public Template<CharacterVisualConfig> Model { get; }
    public Template<ExplosionPart> Burst { get; }
}
