namespace Dunegale.Content;

/// <summary>The materials that the world shares; its colours are in the meshes.</summary>
public static class WorldMaterials
{
    /// <summary>Glows only when a fire heats a part, and then a dull red.</summary>
    public static Material Paint { get; } = new() { Name = nameof(Paint), GlowColor = new(0.02f, 0.004f, 0) };
    public static Material Ground { get; } = new() { Name = nameof(Ground), Shading = Shading.Ground };
    public static Material Water { get; } = new() { Name = nameof(Water), Shading = Shading.Water };
    public static Material Foam { get; } = Material.Flat();
}
