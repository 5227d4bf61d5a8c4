namespace Corvane;

/// <summary>Builds terraced ground from a height map, for the hub on its object to show.</summary>
public partial class GMGBuilder : Component
{
    private const string MeshPrefix = "gmg-temp-";

    public Data data = new();

    private Mesh? _built;

    private GMGHub? Hub => this.GetAndCache(ref field);

    public static bool IsMeshFromBuilder(Mesh? mesh) =>
        mesh != null && mesh.Name.StartsWith(MeshPrefix, StringComparison.Ordinal);

    public Mesh? Build()
    {
        if (Hub is not { } hub)
        {
            Log.Error("No GMGHub", this);
            return null;
        }
        _built = CreateMesh();
        hub.SetMesh(_built);
        return _built;
    }

    public Mesh CreateMesh()
    {
        Mesh mesh = GMGMeshBuilder.Build(data);
        mesh.Name = FormattableString.Invariant($"{MeshPrefix}{Clock.Time}");
        return mesh;
    }

    protected override void OnDestroy() => _built?.DestroyNow();
}

/// <summary>Gives this feature, whose other types begin with GMG, its full name.</summary>
public class GridMeshGround;
