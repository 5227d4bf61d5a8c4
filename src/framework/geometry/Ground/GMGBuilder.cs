namespace Corvane;

/// <summary>Builds terraced ground from a height map, for the hub on its object to show.</summary>
public partial class GMGBuilder : Component
{
    private const string MeshPrefix = "gmg-temp-";

    public Data data = new();

    private GMGHub? Hub => field != null ? field : field = Get<GMGHub>();

    public static bool IsMeshFromBuilder(Mesh? mesh) =>
        mesh != null && mesh.Name.StartsWith(MeshPrefix, StringComparison.Ordinal);

    public Mesh? Build()
    {
        if (Hub is not { } hub)
        {
            Log.Error("No GMGHub", this);
            return null;
        }
        Mesh mesh = CreateMesh();
        hub.SetMesh(mesh);
        return mesh;
    }

    public Mesh CreateMesh()
    {
        Mesh mesh = GMGMeshBuilder.Build(data);
        mesh.Name = FormattableString.Invariant($"{MeshPrefix}{Clock.Time}");
        return mesh;
    }
}

/// <summary>Gives this feature, whose other types begin with GMG, its full name.</summary>
public class GridMeshGround;
