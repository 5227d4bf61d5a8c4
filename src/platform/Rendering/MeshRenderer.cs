namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    [Stored]
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the material's colour, so that one mesh and one material serve blocks of every colour.</summary>
    [Stored]
    public Color Tint { get; set; } = Color.White;

    public override Box Bounds
    {
        get
        {
            Mesh? shown = Shown;
            return shown == null
                ? new(Transform.Position, Vec3.Zero)
                : shown.Bounds.Transformed(Transform.LocalToWorld);
        }
    }

    protected virtual Mesh? Shown => Mesh;

    internal int MeshIndex { get; set; } = -1;

    /// <summary>The mesh whose solids covered the faces of neighbours.</summary>
    internal Mesh? CoveringMesh { get; set; }

    /// <summary>Faces behind a block that fades or changes its shape would show.</summary>
    internal override void CheckCovering()
    {
        if (Covering is not null && (Tint.A < 1 || Mesh != CoveringMesh))
            Uncover();
    }

    public override void Submit(RenderSink sink)
    {
        Mesh? mesh = Shown;
        if (mesh == null)
            return;
        for (int slot = 0; slot < mesh.SubMeshCount; slot++)
            sink.Add(mesh, slot < Materials.Count ? Materials[slot] : Material, Transform.LocalToWorld, Tint, slot);
    }
}

/// <summary>The short way to give an object a look.</summary>
public static class MeshRendering
{
    public static MeshRenderer Show(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.Add(new MeshRenderer { Mesh = mesh, Materials = material == null ? [] : [material] });
}
