/*
 * Holds four edge distances, whose Total UiLayout subtracts from its rectangle's size to find the
 * children's room and adds back for its preferred size.
 */
namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vec2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
