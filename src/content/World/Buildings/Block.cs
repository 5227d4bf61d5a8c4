using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Dunegale.Content;

/// <summary>One kind of destructible part: its look and its solid, both around the solid's centre.</summary>
/// <param name="Mesh">What is seen.</param>
/// <param name="Center">Where the solid's centre lay in the space that the block was modelled in.</param>
/// <param name="Size">The size of the solid's box.</param>
/// <param name="Hull">The solid, where it is not a box.</param>
public sealed record Block(Mesh Mesh, Vec3 Center, Vec3 Size, Mesh? Hull = null)
{
    private static readonly ConcurrentDictionary<(string Kind, object Variant), Block> _made = new();

    /// <summary>Makes each variant of the caller's kind once, so that all its parts are drawn together.</summary>
    public static Block Once(object variant, Func<Block> make, [CallerMemberName] string kind = "") =>
        _made.GetOrAdd(
            (kind, variant),
            _ =>
            {
                Block block = make();
                block.Mesh.Name = kind;
                return block;
            }
        );

    /// <summary>A block whose solid is a box standing on the model's origin.</summary>
    public static Block Standing(MeshBuilder model, Vec3 size) => Centered(model, Vec3.Up * (size.Y / 2), size);

    public static Block Centered(MeshBuilder model, Vec3 center, Vec3 size) =>
        new(Shifted(model.Build(), center), center, size);

    public static Block Shaped(MeshBuilder model, Mesh hull) =>
        Centered(model, hull.Bounds.Center, hull.Bounds.Size) with
        {
            Hull = Shifted(hull, hull.Bounds.Center),
        };

    private static Mesh Shifted(Mesh mesh, Vec3 center) => new MeshBuilder().Add(mesh).At(-center).Build();
}
